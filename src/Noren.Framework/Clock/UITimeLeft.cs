/*
 * Shows the time left until a stored end moment, worked out afresh from TimeManager at each
 * refresh, so missed ticks do not make it drift. SetupEndTime stores the moment and refreshes at
 * once; after that the update manager's second event drives Refresh while the component is
 * enabled. Each refresh runs either the tick or the time-out actions, those given in code before
 * those set in the designer, and then writes the label.
 */
namespace RuraDe;

/// <summary>A label that counts down to a moment of the clock, on the one-second tick.</summary>
public class UITimeLeft : Component
{
    [Designer] public bool AutoCountdown = true;
    [Designer] public DesignerEvent OnBoundEventTimeOut = new();
    [Designer] public DesignerEvent OnBoundEventSecondUpdate = new();
    [Designer] internal Label? _timeLeftLabel;
    [Designer] internal string _timeTextFormat = "";
    [Designer] internal string _defaultZeroTime = "00:00";

    private Action? _onEventSecondUpdate;
    private Action? _onEventTimeOut;
    private long _endTimeSecond;
    private bool _running;

    public event Action? onEventSecondUpdate
    {
        add => _onEventSecondUpdate += value;
        remove => _onEventSecondUpdate -= value;
    }

    public event Action? onEventTimeOut
    {
        add => _onEventTimeOut += value;
        remove => _onEventTimeOut -= value;
    }

    public Label? TimeLeftLabel => _timeLeftLabel;

    public long TimeLeft => Math.Max(0, _endTimeSecond - TimeManager.UtcSecondNow);

    /// <summary>An action left out keeps the one given before. A moment already past times out inside this call.</summary>
    public void SetupEndTime(long endTimeSecond, Action? ontick = null, Action? onTimeOut = null)
    {
        _endTimeSecond = endTimeSecond;
        _running = true;
        // A given action replaces the whole delegate, including handlers added through the event.
        _onEventSecondUpdate = ontick ?? _onEventSecondUpdate;
        _onEventTimeOut = onTimeOut ?? _onEventTimeOut;
        Refresh();
    }

    public void SetupTimeLeft(long timeLeft, Action? ontick = null, Action? onTimeOut = null) =>
        SetupEndTime(TimeManager.UtcSecondNow + timeLeft, ontick, onTimeOut);

    /// <summary>
    /// Rounds to the nearest second, halves to the even one: 2.5 becomes 2 and 3.5 becomes 4, while
    /// 0.4 becomes 0 and times out at once.
    /// </summary>
    public void SetupTimeLeft(float timeLeft, Action? ontick = null, Action? onTimeOut = null) =>
        SetupTimeLeft((long)MathF.Round(timeLeft), ontick, onTimeOut);

    public void Stop()
    {
        _running = false;
        SetTimeText(0);
    }

    /// <summary>Freezes the label only: the end moment does not move.</summary>
    public void Pause() => _running = false;

    /// <summary>
    /// The label catches up at the next tick: after a pause of 30 seconds it shows about 30 less,
    /// or times out if the end has passed.
    /// </summary>
    public void Resume() => _running = true;

    /// <summary>
    /// Does not look at _running, so a direct call works while paused too.
    /// </summary>
    public void Refresh()
    {
        if (TimeLeft > 0)
        {
            _onEventSecondUpdate?.Invoke();
            OnBoundEventSecondUpdate.Invoke();
        }
        else
        {
            // Stopping comes before the actions, so that a countdown set up by one of them is left
            // running.
            Stop();
            _onEventTimeOut?.Invoke();
            OnBoundEventTimeOut.Invoke();
        }

        // The actions may have set up a new countdown.
        SetTimeText(TimeLeft);
    }

    public void SetTimeText(long timeLeft)
    {
        if (_timeLeftLabel is null)
            return;

        // With needLocalize true, a positive time would show only dashes. Here 3725 seconds gives
        // "01:02:05", 307 gives "5:07" and zero gives the default text.
        var text = GameUtils.ParseTimeSpanToText(TimeSpan.FromSeconds(timeLeft), needLocalize: false, toSecond: false, _defaultZeroTime);
        SetTimeText(string.IsNullOrEmpty(_timeTextFormat) ? text : string.Format(_timeTextFormat, text));
    }

    public void SetTimeText(string text) => _timeLeftLabel?.Text = text;

    protected override void OnEnabled()
    {
        if (UpdateManager.IsInstanceValid())
            UpdateManager.Instance.OnUpdateSecond += OnUpdateSecond;
    }

    protected override void OnDisabled()
    {
        if (UpdateManager.IsInstanceValid())
            UpdateManager.Instance.OnUpdateSecond -= OnUpdateSecond;
    }

    private void OnUpdateSecond()
    {
        if (AutoCountdown && _running && SceneObject.ActiveInHierarchy)
            Refresh();
    }
}
