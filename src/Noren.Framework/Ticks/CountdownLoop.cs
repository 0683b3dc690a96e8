/*
 * Counts down by the frame time, then fires the trigger and starts over. Stopping keeps the
 * remaining time, so PlayTrigger resumes from there.
 */
namespace Noren.Framework.Ticks;

/// <summary>Fires its trigger every so many seconds while it runs.</summary>
public sealed class CountdownLoop : Component
{
    [Designer] internal float _loopSecond = 60;
    [Designer] internal float _timeRemaining;
    [Designer] internal bool _isRunning = true;
    [Designer] internal DesignerEvent _trigger = new();

    public void ResetTimer() => _timeRemaining = _loopSecond;

    public void StopTrigger() => _isRunning = false;

    public void PlayTrigger() => _isRunning = true;

    public void TriggerAction() => _trigger.Invoke();

    public float GetTimeRemaining() => MathF.Max(_timeRemaining, 0);

    /// <summary>
    /// Overwrites a remaining time set in the designer.
    /// </summary>
    protected override void OnStart() => ResetTimer();

    protected override void OnFrame()
    {
        if (!_isRunning)
            return;

        // The frame that reaches zero only subtracts; the trigger fires on the next running frame.
        if (_timeRemaining > 0)
        {
            _timeRemaining -= Time.Delta;
            return;
        }

        TriggerAction();
        ResetTimer();
    }
}
