namespace Noren.Playtest.Benchmarks;

internal static class Samples
{
    /// <summary>Unlike a mean, it is not moved by the few samples during which the machine was doing something else.</summary>
    public static double Median<T>(this IEnumerable<T> samples, Func<T, double> measure)
    {
        var sorted = samples.Select(measure).Order().ToList();
        return (sorted[(sorted.Count - 1) / 2] + sorted[sorted.Count / 2]) / 2;
    }
}
