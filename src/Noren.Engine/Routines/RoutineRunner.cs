/*
 * Starts routines and resumes the running ones in each phase. Ended routines stay listed, and are
 * skipped, until the sweep at the end of the frame.
 */
namespace Noren.Engine.Routines;

internal static class RoutineRunner
{
    private static readonly List<Routine> Running = [];

    static RoutineRunner() => RunState.OnReset(Running.Clear);

    public static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.IsDestroyed)
            return routine;

        // The returned routine has never run, so a wait for it is over at once.
        if (!owner.SceneObject.ActiveInHierarchy)
        {
            Log.Error($"{owner} cannot start a routine while its object is inactive.");
            return routine;
        }

        routine.Begin();
        if (routine.IsRunning)
            Running.Add(routine);
        return routine;
    }

    public static void Run(WaitPhase phase)
    {
        // Routines started during the pass have already taken their first step and are not resumed
        // until the next pass.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i].IsRunning)
                Running[i].Resume(phase);
        }

        if (phase == WaitPhase.EndOfFrame)
            Running.RemoveAll(static routine => !routine.IsRunning);
    }
}
