namespace Noren.Testing;

public static class Allocation
{
    private const int Rounds = 5;

    /// <summary>The bytes that the work allocates every time. A cold cache or a background collection inflates only some rounds.</summary>
    public static long Of(Action work) => Enumerable.Range(0, Rounds).Min(_ =>
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    });
}
