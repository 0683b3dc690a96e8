namespace Noren.Playtest;

internal static class Heap
{
    /// <summary>The managed heap after a full collection.</summary>
    public static double Megabytes() => GC.GetTotalMemory(forceFullCollection: true) / (1024.0 * 1024);

    /// <summary>Adding zero turns a rounded -0 into 0.</summary>
    public static double GrowthSince(double megabytes) => Math.Round(Megabytes() - megabytes, 2) + 0.0;
}
