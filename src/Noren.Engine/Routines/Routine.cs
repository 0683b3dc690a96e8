/*
 * Steps an iterator, and iterators nested in it, from one wait to the next. Begin registers the
 * routine with its owner and takes the first step; after that Resume is called in each phase and
 * goes on only when the current wait is over. A routine ends when its outermost steps run out,
 * when a step throws, or through Stop.
 */
namespace Noren.Engine.Routines;

/// <summary>The handle of a frame-stepped routine.</summary>
public sealed class Routine
{
    private readonly Component _owner;
    private IEnumerator<Wait> _steps;
    private Stack<IEnumerator<Wait>>? _callers;
    private Waiting _waiting;
    /// <summary>
    /// True while a step is on the stack. A routine that stops itself must not dispose the iterator
    /// that is still executing, so Stop then leaves that to Resume.
    /// </summary>
    private bool _isStepping;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (_owner, _steps) = (owner, steps);

    public bool IsRunning { get; private set; }

    public void Stop()
    {
        if (!IsRunning)
            return;

        IsRunning = false;
        _owner.Routines!.Remove(this);
        if (!_isStepping)
            DisposeSteps();
    }

    internal void Begin()
    {
        IsRunning = true;
        (_owner.Routines ??= []).Add(this);
        Resume(null);
    }

    /// <summary>Steps on if the wait is over in this phase; without a phase, regardless.</summary>
    internal void Resume(WaitPhase? phase)
    {
        _isStepping = true;
        try
        {
            if (phase is null || _waiting.IsOver(phase.Value))
                StepToNextWait();
        }
        catch (Exception exception)
        {
            Log.Error($"Routine of {_owner}: {exception}");
            Stop();
        }

        _isStepping = false;
        if (!IsRunning)
            DisposeSteps();
    }

    private void StepToNextWait()
    {
        // Goes round without returning when a nested iterator begins or ends, so nesting costs no
        // frame by itself.
        while (IsRunning)
        {
            if (!_steps.MoveNext())
            {
                if (_callers is { Count: > 0 })
                    _steps = _callers.Pop();
                else
                    Stop();
                continue;
            }

            var wait = _steps.Current;
            if (wait.Kind == WaitKind.Nested)
            {
                (_callers ??= []).Push(_steps);
                _steps = (IEnumerator<Wait>)wait.Subject!;
                continue;
            }

            _waiting = new Waiting(wait);
            // A condition that already holds does not pause; any other wait returns here, even one
            // of zero seconds.
            if (wait.Kind != WaitKind.Condition || !_waiting.IsOver(WaitPhase.Frame))
                return;
        }
    }

    /// <summary>
    /// Goes from the innermost iterator outward, so finally blocks run in the order in which nested
    /// calls would unwind.
    /// </summary>
    private void DisposeSteps()
    {
        Guard.Run(static steps => steps.Dispose(), _steps);
        while (_callers is { Count: > 0 })
            Guard.Run(static steps => steps.Dispose(), _callers.Pop());
    }
}
