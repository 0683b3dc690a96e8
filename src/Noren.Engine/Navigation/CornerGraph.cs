namespace Noren.Engine.Navigation;

/// <summary>
/// A* over the corners that paths can bend round. Its paths are truly shortest, so an agent
/// that asks again at every step never wavers between two ways round a building.
/// </summary>
internal sealed class CornerGraph
{
    private const int FromStart = -1;
    private const int Unreached = -2;

    private readonly Edge[] _corners;
    private readonly Vector2[] _points;
    private readonly int[] _cameFrom;
    private readonly int[]?[] _neighbours;
    private readonly PriorityQueue<(int Corner, int From, float Walked), float> _open = new(1024);

    public CornerGraph(WalkableArea area)
    {
        Area = area;
        _corners = [.. area.Edges.Where(edge => edge.EndsInCorner && area.RegionAt(PointOf(edge)) == edge.Region)];
        _points = [.. _corners.Select(PointOf)];
        _cameFrom = new int[_corners.Length];
        _neighbours = new int[]?[_corners.Length];
    }

    public WalkableArea Area { get; }

    /// <summary>Writes the way between two points of one region into <paramref name="corners"/>, both ends included.</summary>
    public bool TryFindWay(Vector2 start, Vector2 goal, List<Vector2> corners)
    {
        corners.Clear();
        var last = Area.IsClear(start, goal) ? FromStart : Search(start, goal);
        if (last == Unreached)
            return false;

        corners.Add(goal);
        for (var corner = last; corner != FromStart; corner = _cameFrom[corner])
            corners.Add(_points[corner]);
        corners.Add(start);
        corners.Reverse();
        return true;
    }

    private static Vector2 PointOf(Edge corner) => corner.To + (corner.InwardAtEnd * WalkableArea.Margin * 2);

    private int Search(Vector2 start, Vector2 goal)
    {
        _open.Clear();
        Array.Fill(_cameFrom, Unreached);
        for (var corner = 0; corner < _points.Length; corner++)
            Offer(corner, FromStart, Vector2.Distance(start, _points[corner]), goal);

        while (_open.TryDequeue(out var step, out _))
        {
            // Sight from the start is tested only for the corners that get this far.
            var point = _points[step.Corner];
            if (_cameFrom[step.Corner] != Unreached || (step.From == FromStart && !Area.IsClear(start, point)))
                continue;

            _cameFrom[step.Corner] = step.From;
            if (Area.IsClear(point, goal))
                return step.Corner;

            foreach (var next in _neighbours[step.Corner] ??= FindNeighbours(step.Corner))
            {
                if (_cameFrom[next] == Unreached)
                    Offer(next, step.Corner, step.Walked + Vector2.Distance(point, _points[next]), goal);
            }
        }

        return Unreached;
    }

    private void Offer(int corner, int from, float walked, Vector2 goal) =>
        _open.Enqueue((corner, from, walked), walked + Vector2.Distance(_points[corner], goal));

    private int[] FindNeighbours(int corner) =>
    [
        .. Enumerable.Range(0, _points.Length)
            .Where(other =>
                other != corner && Grazes(corner, other) && Grazes(other, corner) && Area.IsClear(_points[corner], _points[other])),
    ];

    /// <summary>A shortest path only ever brushes past a corner; it never heads into one.</summary>
    private bool Grazes(int corner, int other)
    {
        const float slack = 0.1f;
        var edge = _corners[corner];
        var line = (_corners[other].To - edge.To).Normalized();
        var (before, after) = (line.CrossWith((edge.From - edge.To).Normalized()), line.CrossWith((edge.Next - edge.To).Normalized()));
        return MathF.Min(before, after) > -slack || MathF.Max(before, after) < slack;
    }
}
