namespace Noren.Playtest;

internal static class Heap
{
    /// <summary>The managed heap after a full collection.</summary>
    public static double Megabytes() => GC.GetTotalMemory(forceFullCollection: true) / (1024.0 * 1024);
}
