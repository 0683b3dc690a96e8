namespace Noren.Game.Hunting;

/// <summary>
/// Places laid out as rows of their x and y, so that the distances from one point to all of them are worked out several at a
/// time. Each distance is the very one that <see cref="Vector2.Distance"/> gives, so the answers are the same as one by one.
/// </summary>
internal sealed class PlacesSideBySide
{
    private static readonly int Width = Vector<float>.Count;

    private float[] _xs = [];
    private float[] _ys = [];
    private int _count;

    /// <summary>Takes the places. The rows are padded with places infinitely far away, which are never near anything.</summary>
    public void Fill(ReadOnlySpan<Vector2> places)
    {
        var padded = (places.Length + Width - 1) / Width * Width;
        if (_xs.Length < padded)
            (_xs, _ys) = (new float[Math.Max(padded, _xs.Length * 2)], new float[Math.Max(padded, _xs.Length * 2)]);

        for (var i = 0; i < places.Length; i++)
            (_xs[i], _ys[i]) = (places[i].X, places[i].Y);
        _xs.AsSpan(places.Length, padded - places.Length).Fill(float.PositiveInfinity);
        _ys.AsSpan(places.Length, padded - places.Length).Fill(float.PositiveInfinity);
        _count = padded;
    }

    /// <summary>The distance to the nearest place within reach, or infinity if none is.</summary>
    public float Nearest(Vector2 point, float reach)
    {
        var (x, y, within) = (new Vector<float>(point.X), new Vector<float>(point.Y), new Vector<float>(reach));
        var best = new Vector<float>(float.PositiveInfinity);
        for (var i = 0; i < _count; i += Width)
        {
            var distances = Distances(i, x, y);
            best = Vector.ConditionalSelect(Vector.LessThanOrEqual(distances, within), Vector.Min(best, distances), best);
        }

        var nearest = float.PositiveInfinity;
        for (var lane = 0; lane < Width; lane++)
            nearest = MathF.Min(nearest, best[lane]);
        return nearest;
    }

    /// <summary>Whether any place lies strictly nearer than <paramref name="distance"/>.</summary>
    public bool AnyNearer(Vector2 point, float distance)
    {
        var (x, y, limit) = (new Vector<float>(point.X), new Vector<float>(point.Y), new Vector<float>(distance));
        for (var i = 0; i < _count; i += Width)
        {
            if (Vector.LessThanAny(Distances(i, x, y), limit))
                return true;
        }

        return false;
    }

    /// <summary>
    /// For each place, the square of its distance to the nearest of <paramref name="others"/>, and to the nearest of those that
    /// are <paramref name="open"/> within reach; infinity where there is none, and for the padding. Squares spare the roots
    /// where only nearer and further matter. Both spans are at least <see cref="Padded"/> long.
    /// </summary>
    public void SquaredNearest(ReadOnlySpan<Vector2> others, ReadOnlySpan<bool> open, float reach, Span<float> toAny, Span<float> toOpen)
    {
        var within = new Vector<float>(reach * reach);
        for (var i = 0; i < _count; i += Width)
        {
            var (any, opened) = (new Vector<float>(float.PositiveInfinity), new Vector<float>(float.PositiveInfinity));
            for (var k = 0; k < others.Length; k++)
            {
                var across = new Vector<float>(_xs, i) - new Vector<float>(others[k].X);
                var along = new Vector<float>(_ys, i) - new Vector<float>(others[k].Y);
                var squares = (across * across) + (along * along);
                any = Vector.Min(any, squares);
                if (open[k])
                    opened = Vector.ConditionalSelect(Vector.LessThanOrEqual(squares, within), Vector.Min(opened, squares), opened);
            }

            any.CopyTo(toAny[i..]);
            opened.CopyTo(toOpen[i..]);
        }
    }

    /// <summary>How many places the rows hold, padding included.</summary>
    public int Padded => _count;

    /// <summary>As <see cref="Vector2.Distance"/> works it out: the place less the point, squared, summed, and its root.</summary>
    private Vector<float> Distances(int first, Vector<float> x, Vector<float> y)
    {
        var across = new Vector<float>(_xs, first) - x;
        var along = new Vector<float>(_ys, first) - y;
        return Vector.SquareRoot((across * across) + (along * along));
    }
}
