namespace Noren.Engine;

/// <summary>The run's one random source: the same seed and input give the same game.</summary>
public static class Chance
{
    public static Random Source { get; private set; } = new(0);

    /// <summary>From 0 up to, not including, 1.</summary>
    public static float Value => Source.NextSingle();

    public static Vector2 Direction => Maths.FromAngle(Value * 360);

    public static Vector2 InsideUnitCircle => Direction * MathF.Sqrt(Value);

    /// <summary>From <paramref name="min"/> up to, not including, <paramref name="max"/>; an empty range gives its minimum.</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Next(min, max);

    public static float Range(float min, float max) => min + ((max - min) * Value);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Source.Next(items.Count)];

    internal static void Seed(int seed) => Source = new Random(seed);
}
