namespace Noren.Content.Ground;

/// <summary>Chance for scenery. It has its own seed, so a village looks the same on every visit and play never depends on it.</summary>
internal sealed class Scatter(int seed)
{
    private readonly Random _random = new(seed);

    public float Between(float min, float max) => float.Lerp(min, max, _random.NextSingle());

    public bool Sometimes(float share) => _random.NextSingle() < share;

    public T Pick<T>(params ReadOnlySpan<T> choices) => choices[_random.Next(choices.Length)];

    public Vector2 Near(Vector2 place, float reach) => place + new Vector2(Between(-reach, reach), Between(-reach, reach));

    /// <summary>Staggered rows, each place pushed astray by a share of the spacing: even cover without a pattern.</summary>
    public IEnumerable<Vector2> Over(Rect area, float spacing, float astray = 0.5f)
    {
        for (var row = 0; row * spacing <= area.Height; row++)
        {
            for (var x = area.X + (row % 2 * spacing / 2); x <= area.Right; x += spacing)
                yield return Near(new Vector2(x, area.Top - (row * spacing)), spacing * astray);
        }
    }
}
