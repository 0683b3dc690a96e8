namespace Noren.Engine.Navigation;

/// <summary>The border of the walkable area, filed in a grid so that each question looks at a few edges only.</summary>
internal sealed class WalkableArea
{
    public const int Outside = -1;

    /// <summary>Points are kept this far inside, so that rounding never decides which side they are on.</summary>
    public const float Margin = 0.02f;

    /// <summary>Stands for the region of a cell that an edge crosses, which only a probe from the point itself can tell.</summary>
    private const int Crossed = -2;

    private const float CellSize = 2;

    /// <summary>How far apart an edge's box and a line's must be for the edge to be passed over untested.</summary>
    private const float Slop = 1e-3f;

    private readonly Vector2 _origin;
    private readonly int _columns;
    private readonly int _rows;
    private readonly Edge[][] _cells;

    // Each edge's box beside it, with the far sides negated so that one comparison tests all four.
    private readonly Vector4[][] _boxes;

    /// <summary>The region of each cell that no edge crosses, or <see cref="Crossed"/>, so that most questions stop at one look.</summary>
    private readonly int[] _regionOfCell;

    public WalkableArea(List<Edge> edges)
    {
        Edges = edges;
        _origin = edges.Aggregate(Vector2.Zero, (min, edge) => Vector2.Min(min, edge.From)) - Vector2.One;
        var size = edges.Aggregate(Vector2.Zero, (max, edge) => Vector2.Max(max, edge.From)) + Vector2.One - _origin;
        (_columns, _rows) = ((int)(size.X / CellSize) + 1, (int)(size.Y / CellSize) + 1);

        var cells = new List<Edge>?[_columns * _rows];
        foreach (var edge in edges)
        {
            for (var row = Row(MathF.Min(edge.From.Y, edge.To.Y)); row <= Row(MathF.Max(edge.From.Y, edge.To.Y)); row++)
            {
                for (var (column, last) = ColumnsTouched(edge.From, edge.To, row); column <= last; column++)
                    (cells[(row * _columns) + column] ??= []).Add(edge);
            }
        }

        _cells = [.. cells.Select(cell => cell?.ToArray() ?? [])];
        _boxes = [.. _cells.Select(cell => cell.Select(edge => Sides(Vector2.Min(edge.From, edge.To), Vector2.Max(edge.From, edge.To))).ToArray())];
        _regionOfCell =
            [.. cells.Select((edges, i) => edges is null ? Probe(_origin + (new Vector2((i % _columns) + 0.5f, (i / _columns) + 0.5f) * CellSize)) : Crossed)];
    }

    public List<Edge> Edges { get; }

    /// <summary>The number of the connected part that holds the point, or <see cref="Outside"/>.</summary>
    public int RegionAt(Vector2 point)
    {
        var region = _regionOfCell[(Row(point.Y) * _columns) + Column(point.X)];
        return region != Crossed ? region : Probe(point);
    }

    public bool IsClear(Vector2 from, Vector2 to)
    {
        // A jostled walker asks this for a short step several times a frame, and most edges in its cell lie well away from it:
        // their boxes do not meet the step's, which is cheaper to see than whether they cross it.
        var reach = Sides(Vector2.Min(from, to) - new Vector2(Slop), Vector2.Max(from, to) + new Vector2(Slop));
        var limits = new Vector4(-reach.Z, -reach.W, -reach.X, -reach.Y);
        for (int row = Row(MathF.Min(from.Y, to.Y)), lastRow = Row(MathF.Max(from.Y, to.Y)); row <= lastRow; row++)
        {
            for (var (column, last) = ColumnsTouched(from, to, row); column <= last; column++)
            {
                var cell = (row * _columns) + column;
                var edges = _cells[cell].AsSpan();
                var boxes = _boxes[cell].AsSpan();
                for (var i = 0; i < edges.Length; i++)
                {
                    if (Vector4.LessThanAll(boxes[i], limits) && edges[i].Crosses(from, to))
                        return false;
                }
            }
        }

        return true;
    }

    /// <summary>The nearest walkable point within reach: of one region, or of any.</summary>
    public bool TryFindNearest(Vector2 point, float reach, out Vector2 nearest, int? region = null)
    {
        nearest = point;
        var home = RegionAt(point);
        if (home != Outside && home == (region ?? home))
            return true;

        var (best, found) = (reach * reach, false);
        for (int row = Row(point.Y - reach), lastRow = Row(point.Y + reach); row <= lastRow; row++)
        {
            for (int column = Column(point.X - reach), last = Column(point.X + reach); column <= last; column++)
            {
                foreach (ref readonly var edge in _cells[(row * _columns) + column].AsSpan())
                {
                    var candidate = point.NearestOnSegment(edge.From, edge.To);
                    var distance = Vector2.DistanceSquared(point, candidate);
                    if (distance <= best && edge.Region == (region ?? edge.Region) && TryStepInside(edge, ref candidate))
                        (best, nearest, found) = (distance, candidate, true);
                }
            }
        }

        return found;
    }

    private bool TryStepInside(in Edge edge, ref Vector2 point)
    {
        point += (Vector2.Distance(point, edge.To) < Margin * 2 ? edge.InwardAtEnd : edge.Inward) * Margin;
        return RegionAt(point) == edge.Region;
    }

    /// <summary>Looks to the right: the first edge met runs upwards if the point is inside.</summary>
    private int Probe(Vector2 point)
    {
        var (nearestX, region) = (float.PositiveInfinity, Outside);
        for (int column = Column(point.X), row = Row(point.Y); column < _columns && nearestX > _origin.X + (column * CellSize); column++)
        {
            foreach (ref readonly var edge in _cells[(row * _columns) + column].AsSpan())
            {
                if ((edge.From.Y > point.Y) == (edge.To.Y > point.Y))
                    continue;

                var x = float.Lerp(edge.From.X, edge.To.X, (point.Y - edge.From.Y) / (edge.To.Y - edge.From.Y));
                if (x > point.X && x < nearestX)
                    (nearestX, region) = (x, edge.To.Y > edge.From.Y ? edge.Region : Outside);
            }
        }

        return region;
    }

    private (int First, int Last) ColumnsTouched(Vector2 a, Vector2 b, int row)
    {
        var (x0, x1) = (a.X, b.X);
        if (a.Y != b.Y)
        {
            var bottom = _origin.Y + (row * CellSize);
            x0 = Maths.Lerp(a.X, b.X, (bottom - a.Y) / (b.Y - a.Y));
            x1 = Maths.Lerp(a.X, b.X, (bottom + CellSize - a.Y) / (b.Y - a.Y));
        }

        return (Column(MathF.Min(x0, x1) - Margin), Column(MathF.Max(x0, x1) + Margin));
    }

    private static Vector4 Sides(Vector2 min, Vector2 max) => new(min.X, min.Y, -max.X, -max.Y);

    private int Column(float x) => Math.Clamp((int)((x - _origin.X) / CellSize), 0, _columns - 1);

    private int Row(float y) => Math.Clamp((int)((y - _origin.Y) / CellSize), 0, _rows - 1);
}
