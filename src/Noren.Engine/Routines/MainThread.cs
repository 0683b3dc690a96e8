using System.Collections.Concurrent;

namespace Noren.Engine.Routines;

/// <summary>Resumes tasks inside the frame, whichever thread finished what they were waiting for.</summary>
public static class MainThread
{
    private static readonly List<(Waiting Waiting, Action? Continuation)> Suspended = [];
    private static FrameContext _context = new();
    private static SynchronizationContext? _hostContext;

    static MainThread() => RunState.OnReset(Suspended.Clear);

    /// <summary>Calls back on the main thread in the coming frame; safe from any thread.</summary>
    public static void Post(Action callback) => _context.Post(static state => ((Action)state!)(), callback);

    /// <summary>Lets a task run on its own; a fault in it is logged, a cancellation is not.</summary>
#pragma warning disable AsyncFixer03 // The one place where a task is let go: it catches whatever the task throws.
    public static async void Forget(this Task task)
#pragma warning restore AsyncFixer03
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    internal static void Install()
    {
        // A context per run: whatever an earlier run left on a worker thread comes back to a queue that nobody reads.
        _hostContext = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(_context = new FrameContext());
    }

    internal static void Uninstall() => SynchronizationContext.SetSynchronizationContext(_hostContext);

    internal static void ResumeAfter(Wait wait, Action continuation)
    {
        if (wait.Kind == WaitKind.Nested)
            throw new InvalidOperationException("A task waits for a started routine, not for bare steps.");
        Suspended.Add((new Waiting(wait), continuation));
    }

    internal static void Run(WaitPhase phase)
    {
        if (phase == WaitPhase.Frame)
            _context.Drain();

        for (int i = 0, count = Suspended.Count; i < count; i++)
        {
            try
            {
                ResumeIfDue(i, phase);
            }
            catch (Exception exception)
            {
                Suspended[i] = default;
                Log.Exception(exception);
            }
        }

        Suspended.RemoveAll(static entry => entry.Continuation is null);
    }

    private static void ResumeIfDue(int index, WaitPhase phase)
    {
        var (waiting, continuation) = Suspended[index];
        var isOrphan = waiting.Wait.Owner is { IsDestroyed: true };
        if (!isOrphan && !waiting.Wait.Cancellation.IsCancellationRequested && !waiting.IsOver(phase))
            return;

        Suspended[index] = default;
        if (!isOrphan)
            continuation!();
    }

    private sealed class FrameContext : SynchronizationContext
    {
        private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = [];

        public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

        public override SynchronizationContext CreateCopy() => this;

        public void Drain()
        {
            for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var posted); left--)
                Guard.Run(static posted => posted.Callback(posted.State), posted);
        }
    }
}
