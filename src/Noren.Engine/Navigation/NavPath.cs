using System.Runtime.InteropServices;

namespace Noren.Engine.Navigation;

public enum NavPathStatus
{
    Complete,

    /// <summary>The goal cannot be reached; the path ends as near to it as one can get.</summary>
    Partial,
    Invalid,
}

/// <summary>Keep one and pass it again: asking for the same goal from further along only trims it.</summary>
public sealed class NavPath
{
    public NavPathStatus Status { get; internal set; } = NavPathStatus.Invalid;

    /// <summary>From the start to the end, both included.</summary>
    public ReadOnlySpan<Vector2> Corners => CollectionsMarshal.AsSpan(Points);

    public float Length
    {
        get
        {
            var length = 0f;
            for (var i = 1; i < Points.Count; i++)
                length += Vector2.Distance(Points[i - 1], Points[i]);
            return length;
        }
    }

    /// <summary>Whether its ways go round <see cref="AvoidedGround"/> where they can, as a villager's do; the player's need not.</summary>
    public bool GoesRound { get; set; }

    internal List<Vector2> Points { get; } = new(16);

    /// <summary>The goal as it was asked for, which may lie off the mesh.</summary>
    internal Vector2 Goal { get; set; }

    /// <summary>The goal for which the way was last searched in full.</summary>
    internal Vector2 SearchedGoal { get; set; }

    internal CornerGraph? Graph { get; set; }

    public void Clear()
    {
        Points.Clear();
        (Status, Graph) = (NavPathStatus.Invalid, null);
    }

    internal void CopyFrom(NavPath other)
    {
        Points.Clear();
        Points.AddRange(other.Corners);
        (Status, Goal, SearchedGoal, Graph, GoesRound) = (other.Status, other.Goal, other.SearchedGoal, other.Graph, other.GoesRound);
    }

    /// <summary>
    /// Moves the start to a point close by, if the rest of the way is still in sight from there. A corner is cut only where
    /// that does not cross more avoided ground.
    /// </summary>
    internal bool TryResumeFrom(Vector2 start)
    {
        const float closeBy = 1;
        if (Graph is null || Vector2.DistanceSquared(start, Points[0]) > closeBy * closeBy)
            return false;
        if (start == Points[0])
            return true;

        Points[0] = start;
        var hasCutCorner = false;
        for (; Points.Count > 2 && Graph.Area.IsClear(start, Points[2]) && Graph.IsNoDearerThan(start, Points[1], Points[2], GoesRound); hasCutCorner = true)
            Points.RemoveAt(1);
        return hasCutCorner || Graph.Area.IsClear(start, Points[1]);
    }
}
