/*
 * Shows the time left in a phase of the current event of one type. Setup picks the type and the
 * phase, and the base class then calls Refresh every second while the label is enabled. Refresh
 * hides the object when no event is valid or the phase is over; nothing here shows it again, so
 * that is up to the caller.
 */
using Noren.LiveOps.Events;

namespace RuraDe.Event;

/// <summary>Counts down to the end of an event's phase, and hides itself when there is nothing to count.</summary>
public sealed class UIEventTimeLeft : TickingLabel
{
    [Designer] public DesignerEvent OnDesignerEventTimeOut = new();
    [Designer] internal EventType _eventType;
    [Designer] internal EndTimeType _endTimeType = EndTimeType.Claiming;

    private long _timeLeft;

    public event Action? OnEventTimeOut;

    /// <summary>Whole seconds, as of the last refresh.</summary>
    public long TimeLeft => _timeLeft;

    public void Setup(EventType eventType, bool isRefresh = true, EndTimeType endTimeType = EndTimeType.Claiming)
    {
        (_eventType, _endTimeType) = (eventType, endTimeType);
        if (isRefresh)
            Refresh();
    }

    public override void Refresh()
    {
        if (EventManager.Instance.GetValidEvent(_eventType) is not { } current)
        {
            SceneObject.SetActive(false);
            _labelTimeLeft.Text = "??:??:??";
            Log.Info($"Not found event: {_eventType}");
            return;
        }

        var left = EndOf(current) - TimeManager.UtcNow;
        // Fractions are cut, so with 0.4 seconds to go this is 0 although the phase still counts
        // as running.
        _timeLeft = Math.Max(0, (long)left.TotalSeconds);
        if (left > TimeSpan.Zero)
        {
            _labelTimeLeft.Text = GameUtils.ParseTimeSpanToText(left, needLocalize: false);
            return;
        }

        // Reached, for example, with EndTimeType.Running once claiming has begun: the event is
        // still valid, but its EndDate has passed.
        OnEventTimeOut?.Invoke();
        OnDesignerEventTimeOut.Invoke();
        SceneObject.SetActive(false);
        Log.Info($"event time out {_eventType}");
    }

    /// <summary>
    /// RunningThenClaiming counts to EndDate while the event runs and to ClaimDate afterwards.
    /// </summary>
    private DateTime EndOf(EventConfigModel current) => _endTimeType switch
    {
        EndTimeType.Running => current.EndDate,
        EndTimeType.RunningThenClaiming when current.GetState() == EventState.Running => current.EndDate,
        _ => current.ClaimDate,
    };
}
