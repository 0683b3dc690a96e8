namespace Noren.Engine;

/// <summary>Clears the statics of one run, so that a fresh application can start in the same process.</summary>
public static class RunState
{
    private static readonly List<Action> Resets = [];

    /// <summary>Call once, from the static constructor of a type that holds run state.</summary>
    public static void OnReset(Action reset)
    {
        lock (Resets)
            Resets.Add(reset);
    }

    internal static void Reset()
    {
        // A reset may touch a type for the first time, which adds to the list.
        for (var i = 0; i < Resets.Count; i++)
            Resets[i]();
    }
}
