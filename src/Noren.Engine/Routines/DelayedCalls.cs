/*
 * Keeps calls that are due after scaled time and makes them from Run. Cancelled and finished
 * entries are only blanked, and swept at the end of Run, so a call may add or cancel others
 * without shifting the indexes being walked.
 */
namespace Noren.Engine.Routines;

internal static class DelayedCalls
{
    private static readonly List<(Component Owner, Waiting Waiting, Action? Call)> Pending = [];

    static DelayedCalls() => RunState.OnReset(Pending.Clear);

    public static void Add(Component owner, float seconds, Action call) => Pending.Add((owner, new Waiting(Wait.Seconds(seconds)), call));

    public static void Cancel(Component owner, Action? call)
    {
        for (var i = 0; i < Pending.Count; i++)
        {
            if (Pending[i].Owner == owner && (call is null || call == Pending[i].Call))
                Pending[i] = default;
        }
    }

    public static void Run()
    {
        // The count is taken beforehand, so calls added meanwhile wait for the next run.
        for (int i = 0, count = Pending.Count; i < count; i++)
        {
            var (owner, waiting, call) = Pending[i];
            if (call is null || owner.IsDestroyed || !waiting.IsOver(WaitPhase.Frame))
                continue;

            Pending[i] = default;
            Guard.Run(call);
        }

        Pending.RemoveAll(static entry => entry.Call is null || entry.Owner.IsDestroyed);
    }
}
