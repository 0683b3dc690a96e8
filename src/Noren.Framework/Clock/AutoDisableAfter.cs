/// <summary>Shows its object for some seconds, counting them down on a label, and then hides it.</summary>
public sealed class AutoDisableAfter : Component
{
    [Designer] internal Label? _durationLabel;
    [Designer] internal float _disableAfter;
    [Designer] internal bool _startWhenEnabled;

    private float _timeLeft;
    private State _curState = State.Hidden;
    private Action? _onHide;
    private Action? _onTick;
    private bool _isActivatingItself;

    public enum State
    {
        Shown,
        Hidden,
    }

    public float TimeLeft => _timeLeft;

    public State CurState => _curState;

    /// <summary>Replaces a countdown that is under way. With no time given, the object stays until <see cref="Hide"/>.</summary>
    public void Show(float disableAfter, Action? onHide = null, Action? onTick = null)
    {
        CancelCalls();
        _curState = State.Shown;
        (_onHide, _onTick) = (onHide, onTick);
        _timeLeft = _disableAfter = disableAfter;

        _isActivatingItself = true;
        SceneObject.SetActive(true);
        _isActivatingItself = false;

        if (disableAfter > 1)
        {
            BeginSecond();
        }
        else if (disableAfter > 0)
        {
            _durationLabel?.Text = "1";
            CallLater(disableAfter, Finish);
        }
    }

    public void Hide(bool triggerAction)
    {
        CancelCalls();
        _curState = State.Hidden;
        SceneObject.SetActive(false);
        if (triggerAction)
            _onHide?.Invoke();
    }

    protected override void OnEnabled()
    {
        if (_startWhenEnabled && _disableAfter > 0 && !_isActivatingItself)
            Show(_disableAfter, _onHide);
    }

    private void BeginSecond()
    {
        _durationLabel?.Text = $"{TimeLeft:0.###}";
        CallLater(1, EndSecond);
    }

    private void EndSecond()
    {
        _timeLeft--;

        // Scheduled before the tick action runs, so that a Hide or Show from there cancels it.
        if (TimeLeft > 0)
            BeginSecond();
        else
            CallLater(0, Finish);
        _onTick?.Invoke();
    }

    private void Finish() => Hide(triggerAction: true);
}
