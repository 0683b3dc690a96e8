namespace Noren.Content.Ground;

internal static class Curves
{
    private const int Roundings = 3;

    /// <summary>Cuts the corners again and again, until a few points have become a flowing line.</summary>
    public static Vector2[] Smoothed(Vector2[] points, bool closed)
    {
        for (var pass = 0; pass < Roundings; pass++)
        {
            var cut = points.Zip(closed ? [.. points[1..], points[0]] : points[1..])
                .SelectMany(side => new[] { Vector2.Lerp(side.First, side.Second, 0.25f), Vector2.Lerp(side.First, side.Second, 0.75f) });
            points = closed ? [.. cut] : [points[0], .. cut, points[^1]];
        }

        return points;
    }

    /// <summary>The places reached by walking the line from its start in strides.</summary>
    public static IEnumerable<Vector2> Walk(Vector2[] line, Func<float> stride)
    {
        var ahead = 0f;
        foreach (var (from, to) in line.Zip(line[1..]))
        {
            var length = Vector2.Distance(from, to);
            for (; ahead <= length + 1e-3f; ahead += stride())
                yield return Maths.MoveTowards(from, to, ahead);
            ahead -= length;
        }
    }
}
