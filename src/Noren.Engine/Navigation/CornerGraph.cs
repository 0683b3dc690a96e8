namespace Noren.Engine.Navigation;

/// <summary>
/// A* over the corners that paths can bend round: the walkable area's, and those just outside each patch of
/// <see cref="AvoidedGround"/>. Its paths are truly the cheapest, so an agent that asks again at every step never wavers
/// between two ways round a building.
/// </summary>
internal sealed class CornerGraph
{
    private const int FromStart = -1;
    private const int Unreached = -2;

    private readonly Edge[] _corners;
    private readonly PriorityQueue<Step, float> _open = new(1024);
    private readonly DearGround _dear = new();
    private Vector2[] _points;
    private int[] _cameFrom;
    private int[]?[] _neighbours;
    private int _changesSeen;

    // The search under way: whether it goes round avoided ground, and so how many of the corners it may bend round.
    private bool _goesRound;
    private int _reach;

    public CornerGraph(WalkableArea area)
    {
        Area = area;
        _corners = [.. area.Edges.Where(edge => edge.EndsInCorner && area.RegionAt(PointOf(edge)) == edge.Region)];
        (_points, _cameFrom, _neighbours) = ([], [], []);
        _changesSeen = AvoidedGround.Changes - 1;
    }

    public WalkableArea Area { get; }

    /// <summary>
    /// Whether walking straight to <paramref name="to"/> costs no more than by way of <paramref name="via"/>, for a path that
    /// goes round avoided ground; for any other, always.
    /// </summary>
    public bool IsNoDearerThan(Vector2 from, Vector2 via, Vector2 to, bool goesRound)
    {
        if (!goesRound)
            return true;

        Refresh();
        return _dear.Extra(from, to) <= _dear.Extra(from, via) + _dear.Extra(via, to) + 1e-3f;
    }

    /// <summary>Writes the way between two points of one region into <paramref name="corners"/>, both ends included.</summary>
    /// <param name="goesRound">Whether the way goes round avoided ground; if not, the graph has only the walls' corners.</param>
    public bool TryFindWay(Vector2 start, Vector2 goal, List<Vector2> corners, bool goesRound)
    {
        Refresh();
        corners.Clear();
        (_goesRound, _reach) = (goesRound, goesRound ? _points.Length : _corners.Length);
        if (goesRound)
            _dear.Weigh(Crowd.Blockers);
        var last = Search(start, goal);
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

    /// <summary>Lays the corners afresh when avoided ground has come or gone since.</summary>
    private void Refresh()
    {
        if (_changesSeen == AvoidedGround.Changes)
            return;

        _changesSeen = AvoidedGround.Changes;
        _dear.Lay(AvoidedGround.All);
        _points = [.. _corners.Select(PointOf), .. _dear.Corners.Where(point => Area.RegionAt(point) != WalkableArea.Outside)];
        _cameFrom = new int[_points.Length];
        _neighbours = new int[]?[_points.Length];
    }

    private int Search(Vector2 start, Vector2 goal)
    {
        // The straight way is the cheapest unless it crosses avoided ground; then a way round may yet be cheaper.
        var (best, bestLast) = (float.PositiveInfinity, Unreached);
        if (Area.IsClear(start, goal))
        {
            var extra = Extra(start, goal);
            if (extra == 0)
                return FromStart;
            (best, bestLast) = (Vector2.Distance(start, goal) + extra, FromStart);
        }

        _open.Clear();
        Array.Fill(_cameFrom, Unreached);
        for (var corner = 0; corner < _reach; corner++)
            Offer(new Step(corner, FromStart, Vector2.Distance(start, _points[corner]), IsCosted: false), goal);

        while (_open.TryDequeue(out var step, out var bound))
        {
            if (bound >= best)
                break;

            // Sight from the start, and what the way from it costs, are worked out only for the corners that get this far.
            var point = _points[step.Corner];
            if (_cameFrom[step.Corner] != Unreached || (step.From == FromStart && !step.IsCosted && !Area.IsClear(start, point)))
                continue;

            if (!step.IsCosted && Extra(start, point) is var extra and > 0)
            {
                Offer(step with { Walked = step.Walked + extra, IsCosted = true }, goal);
                continue;
            }

            _cameFrom[step.Corner] = step.From;
            if (Area.IsClear(point, goal) && step.Walked + Cost(point, goal) is var total && total < best)
                (best, bestLast) = (total, step.Corner);

            foreach (var next in _neighbours[step.Corner] ??= FindNeighbours(step.Corner))
            {
                if (next < _reach && _cameFrom[next] == Unreached)
                    Offer(new Step(next, step.Corner, step.Walked + Cost(point, _points[next]), IsCosted: true), goal);
            }
        }

        return bestLast;
    }

    private float Cost(Vector2 from, Vector2 to) => Vector2.Distance(from, to) + Extra(from, to);

    private float Extra(Vector2 from, Vector2 to) => _goesRound ? _dear.Extra(from, to) : 0;

    private void Offer(Step step, Vector2 goal) =>
        _open.Enqueue(step, step.Walked + Vector2.Distance(_points[step.Corner], goal));

    private int[] FindNeighbours(int corner) =>
    [
        .. Enumerable.Range(0, _points.Length)
            .Where(other =>
                other != corner && Grazes(corner, other) && Grazes(other, corner) && Area.IsClear(_points[corner], _points[other])),
    ];

    /// <summary>A shortest path only ever brushes past a corner of a wall; it never heads into one.</summary>
    private bool Grazes(int corner, int other)
    {
        const float slack = 0.1f;
        if (corner >= _corners.Length)
            return true;

        var edge = _corners[corner];
        var line = ((other < _corners.Length ? _corners[other].To : _points[other]) - edge.To).Normalized();
        var (before, after) = (line.CrossWith((edge.From - edge.To).Normalized()), line.CrossWith((edge.Next - edge.To).Normalized()));
        return MathF.Min(before, after) > -slack || MathF.Max(before, after) < slack;
    }

    /// <param name="IsCosted">False for a corner offered from the start before it is known to be in sight of it.</param>
    private readonly record struct Step(int Corner, int From, float Walked, bool IsCosted);
}
