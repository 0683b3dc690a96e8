namespace Noren.Engine.Routines;

internal enum WaitKind
{
    NextFrame,
    Scaled,
    Unscaled,
    Condition,
    Nested,
    EndOfFrame,
    PhysicsStep,
}

/// <summary>The points of a frame at which waits are looked at.</summary>
internal enum WaitPhase
{
    PhysicsStep,
    Frame,
    EndOfFrame,
}

/// <summary>A <see cref="Wait"/> that has begun.</summary>
internal readonly struct Waiting(Wait wait)
{
    // Sixty frames of 1/60 s must make a second, whichever way the floats round.
    private const double Tolerance = 1e-5;

    private readonly int _frame = Time.Frame;
    private readonly double _deadline = (wait.Kind == WaitKind.Unscaled ? Time.Unscaled : Time.Now) + wait.Duration - Tolerance;

    public Wait Wait => wait;

    public bool IsOver(WaitPhase phase) => wait.Kind switch
    {
        WaitKind.EndOfFrame => phase == WaitPhase.EndOfFrame,
        WaitKind.PhysicsStep => phase == WaitPhase.PhysicsStep,
        _ when phase != WaitPhase.Frame => false,
        WaitKind.Condition => ConditionHolds(),
        _ when Time.Frame == _frame => false,
        WaitKind.Scaled => Time.Now >= _deadline,
        WaitKind.Unscaled => Time.Unscaled >= _deadline,
        _ => true,
    };

    private bool ConditionHolds() => wait.Subject switch
    {
        Routine routine => !routine.IsRunning,
        Task task => task.IsCompleted,
        var condition => ((Func<bool>)condition!)(),
    };
}
