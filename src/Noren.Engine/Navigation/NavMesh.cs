namespace Noren.Engine.Navigation;

/// <summary>Questions about the walkable area of the enabled <see cref="NavSurface"/>.</summary>
public static class NavMesh
{
    /// <summary>How far off the mesh a path's ends may lie and still be taken for the nearest point on it.</summary>
    private const float SnapDistance = 3;

    static NavMesh() => RunState.OnReset(() => Surface = null);

    public static NavSurface? Surface { get; internal set; }

    public static bool Contains(Vector2 point) => Surface is not null && Surface.Graph.Area.RegionAt(point) != WalkableArea.Outside;

    /// <summary>Whether one can walk from a point of the mesh to the other in a straight line.</summary>
    public static bool IsClear(Vector2 from, Vector2 to) => Surface is not null && Surface.Graph.Area.IsClear(from, to);

    public static bool SamplePosition(Vector2 point, float maxDistance, out Vector2 nearest)
    {
        nearest = point;
        return Surface is not null && Surface.Graph.Area.TryFindNearest(point, maxDistance, out nearest);
    }

    /// <summary>True when a complete or partial path was found.</summary>
    public static bool CalculatePath(Vector2 from, Vector2 to, NavPath path) => CalculatePath(from, to, path, knownOn: null);

    /// <param name="knownOn">A graph whose area was found to hold <paramref name="from"/>, so that it need not be looked up again.</param>
    internal static bool CalculatePath(Vector2 from, Vector2 to, NavPath path, CornerGraph? knownOn)
    {
        var start = from;
        if ((knownOn is null || knownOn != Surface?.Graph) && !SamplePosition(from, SnapDistance, out start))
        {
            path.Clear();
            return false;
        }

        var graph = Surface!.Graph;
        if (path.Graph == graph && (path.Goal == to || IsNearSearchedGoal(path, to)) && path.TryResumeFrom(start)
            && (path.Goal == to || TryFollowGoal(path, to)))
            return true;

        path.Clear();
        if (!SamplePosition(to, SnapDistance, out var goal))
            return false;

        var region = graph.Area.RegionAt(start);
        var isReachable = graph.Area.RegionAt(goal) == region;
        if (!isReachable && !graph.Area.TryFindNearest(to, Vector2.Distance(start, to) + 1, out goal, region))
            return false;
        if (!graph.TryFindWay(start, goal, path.Points, path.GoesRound))
            return false;

        (path.Status, path.Goal, path.SearchedGoal, path.Graph) =
            (isReachable ? NavPathStatus.Complete : NavPathStatus.Partial, to, to, graph);
        return true;
    }

    /// <summary>
    /// A goal that walks, such as prey, would otherwise cost a whole search every step. Within this distance of where the
    /// way was last searched, the way is kept and only its end is moved; it is then a little longer than the shortest at most.
    /// </summary>
    private const float GoalDrift = 1;

    private static bool IsNearSearchedGoal(NavPath path, Vector2 to) =>
        path.Status == NavPathStatus.Complete && Vector2.DistanceSquared(to, path.SearchedGoal) <= GoalDrift * GoalDrift;

    private static bool TryFollowGoal(NavPath path, Vector2 to)
    {
        var graph = path.Graph!;
        var (area, points) = (graph.Area, path.Points);
        if (!SamplePosition(to, SnapDistance, out var goal) || area.RegionAt(goal) != area.RegionAt(points[0]) || !area.IsClear(points[^2], goal)
            || !graph.IsNoDearerThan(points[^2], points[^1], goal, path.GoesRound))
            return false;

        points[^1] = goal;
        while (points.Count > 2 && area.IsClear(points[^3], goal) && graph.IsNoDearerThan(points[^3], points[^2], goal, path.GoesRound))
            points.RemoveAt(points.Count - 2);
        path.Goal = to;
        return true;
    }
}
