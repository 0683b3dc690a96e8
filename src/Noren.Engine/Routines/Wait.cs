using System.Runtime.CompilerServices;

namespace Noren.Engine.Routines;

/// <summary>A pause, for a routine (<c>yield return Wait.Seconds(1)</c>) or a task (<c>await Wait.Seconds(1)</c>).</summary>
public readonly record struct Wait
{
    private Wait(WaitKind kind, float seconds = 0, object? subject = null) => (Kind, Duration, Subject) = (kind, seconds, subject);

    public static Wait NextFrame => default;

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    public static Wait PhysicsStep => new(WaitKind.PhysicsStep);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal object? Subject { get; }

    internal SceneElement? Owner { get; private init; }

    internal CancellationToken Cancellation { get; private init; }

    /// <summary>Scaled time; always at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Scaled, seconds);

    public static Wait Milliseconds(int milliseconds) => Seconds(milliseconds / 1000f);

    /// <summary>Time that the time scale does not touch.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.Unscaled, seconds);

    /// <summary>Does not pause at all when the condition already holds.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    public static Wait For(Routine routine) => new(WaitKind.Condition, subject: routine);

    public static Wait For(Task task) => new(WaitKind.Condition, subject: task);

    /// <summary>Runs the steps as a part of the routine that yields this.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Nested, subject: steps);

    /// <summary>For a task: it is never resumed if the owner is destroyed meanwhile, for instance with its scene.</summary>
    public Wait Within(SceneElement owner) => this with { Owner = owner };

    /// <summary>For a task: the await throws once the token is cancelled.</summary>
    public Wait OrCancel(CancellationToken token) => this with { Cancellation = token };

    public Awaiter GetAwaiter() => new(this);

    public readonly struct Awaiter(Wait wait) : INotifyCompletion
    {
        public bool IsCompleted => wait.Kind == WaitKind.Condition && new Waiting(wait).IsOver(WaitPhase.Frame);

        public void OnCompleted(Action continuation) => MainThread.ResumeAfter(wait, continuation);

        public void GetResult() => wait.Cancellation.ThrowIfCancellationRequested();
    }
}
