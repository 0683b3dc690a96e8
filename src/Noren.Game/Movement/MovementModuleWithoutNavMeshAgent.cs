namespace Noren.Game.Movement;

public interface IMovementModuleWithoutNavMeshAgent : IMovementModule, IInitializable
{
    int CollisionLayerMask { get; set; }

    void SetCollisionLayerMask(int layerMask);
}

/// <summary>Moves a body by hand, as a circle that slides along walls.</summary>
public abstract class MovementModuleWithoutNavMeshAgent(
    Creature creature, IMovementProperty stats, CreatureStateMachine stateMachine, Transform spriteTransform)
    : MovementModule(stats, stateMachine, spriteTransform), IMovementModuleWithoutNavMeshAgent
{
    /// <summary>The share of its speed that a creature keeps for a moment after a blow.</summary>
    protected const float SlowFactor = 0.2f;

    /// <summary>How far short of what she touches a walker feels for the way round it.</summary>
    private const float ContactGap = 0.05f;

    /// <summary>How far into something a walker may sink at a corner, as sweeps that graze allow.</summary>
    private const float Overlap = 0.01f;

    protected readonly Body _rigidbody2D = creature.SceneObject.Require<Body>();

    public int CollisionLayerMask { get; set; } = LayerMaskParserModule.CollisionLayerMask;

    protected BoxCollider Collider { get; } = creature.SceneObject.Require<BoxCollider>();

    /// <summary>How far a creature that walks head-on into the end of something steps aside to get past it; 0 for not at all.</summary>
    protected virtual float SlipReach => 0;

    /// <summary>Something no wider than this, where a creature meets it head-on, is walked round from anywhere along it.</summary>
    protected virtual float RoundWidth => 0;

    public abstract void Initialize();

    public void SetCollisionLayerMask(int layerMask) => CollisionLayerMask = layerMask;

    /// <summary>Drops whichever axis of the move is blocked, and bounces <paramref name="direction"/> off what blocked it.</summary>
    /// <returns>The part of the move that was made.</returns>
    protected Vector2 MoveWithCollision(Vector2 move, ref Vector2 direction)
    {
        var origin = _rigidbody2D.Position;
        var across = move with { Y = 0 };
        var along = move with { X = 0 };
        if (HandleCollision(origin, across, ref direction, out var acrossHit))
            across = Vector2.Zero;
        if (HandleCollision(origin + across, along, ref direction, out var alongHit))
            along = Vector2.Zero;

        // A corner met nearly head-on barely turns her, and may turn her into a nook: there, feeling for the way round decides.
        var corner = RoundCorner(origin, move, acrossHit.Normal) ?? RoundCorner(origin, move, alongHit.Normal);
        var allowed = corner is { } turn && Vector2.Dot(turn, move) >= 0.25f * move.LengthSquared() ? turn
            : SlipPast(origin, move, acrossHit) ?? SlipPast(origin, move, alongHit) ?? corner ?? across + along;
        _rigidbody2D.MovePosition(origin + allowed);
        return allowed;
    }

    private bool HandleCollision(Vector2 origin, Vector2 move, ref Vector2 direction, out CastHit hit)
    {
        if (!IsBlocked(origin, move, out hit))
            return false;

        var normal = hit.Normal;
        // Both axes can hit the same corner, and a second bounce would undo the first.
        if (Vector2.Dot(direction, normal) < 0)
            direction = Vector2.Reflect(direction, normal);
        return true;
    }

    /// <summary>Dropping axes alone would snag on a corner that is barely clipped; this slips round it instead.</summary>
    private Vector2? RoundCorner(Vector2 origin, Vector2 move, Vector2 normal)
    {
        if (MathF.Abs(normal.X * normal.Y) < 0.01f)
            return null;

        var slide = move - (normal * MathF.Min(0, Vector2.Dot(move, normal)));
        return IsBlocked(origin, slide, out _) ? null : slide;
    }

    /// <summary>
    /// Meeting something squarely stops a walker dead, which looks like snagging where a step aside would clear it: near the
    /// end of a wall, or anywhere along a bench or a tree. This takes that step, the way the walker leans or else towards the
    /// nearer end. The way round is felt for rather than read off the collider, so that things side by side count as one, and a
    /// way that only leads into a nook is not taken.
    /// </summary>
    private Vector2? SlipPast(Vector2 origin, Vector2 move, in CastHit hit)
    {
        const float leaning = 1e-4f;

        if (hit.Collider is null || SlipReach <= 0)
            return null;

        // A corner met squarely, where no slide round it is free (two things with a gap between them too narrow to pass), is
        // felt round as if it were the face that the walker heads into.
        var normal = MathF.Abs(hit.Normal.X * hit.Normal.Y) < 0.01f ? hit.Normal
            : MathF.Abs(move.X) > MathF.Abs(move.Y) ? new Vector2(-MathF.Sign(move.X), 0) : new Vector2(0, -MathF.Sign(move.Y));
        var (pushing, aside) = (-Vector2.Dot(move, normal), new Vector2(-normal.Y, normal.X));
        var sliding = Vector2.Dot(move, aside);
        if (pushing <= MathF.Abs(sliding))
            return null;

        // Felt from a hair back, so that the corners she touches are not taken for something beside her.
        var (reach, feeler) = (RoundWidth + Collider.Size.Y, origin + (normal * ContactGap));
        var (back, backEnd) = Feel(feeler, -aside, -normal, reach);
        var (forth, forthEnd) = Feel(feeler, aside, -normal, reach);
        var isSmall = backEnd + forthEnd <= reach;
        var side = sliding > leaning ? 1 : sliding < -leaning ? -1 : back != forth ? (back < forth ? -1 : 1) : TieBreak(aside);
        var gap = side < 0 ? back : forth;
        var lead = MathF.Max(SlipReach, hit.Collider.SceneObject.GetComponent<WayIn>()?.Reach ?? 0);
        if (!(gap <= lead || (isSmall && float.IsFinite(gap)) || IsJustPast(hit.Collider.Bounds, origin, aside * side, gap)))
            return null;

        // The corners she touches ahead would stop a sweep aside, so the step is checked where it ends.
        var step = aside * side * MathF.Min(move.Length(), gap);
        return Physics2D.CircleCast(origin + step + Collider.Offset, (Collider.Size.Y / 2) - Overlap, Vector2.UnitX, 0, CollisionLayerMask, out _)
            ? null
            : step;
    }

    /// <summary>
    /// Whether the way on lies just past the far end of the small thing she has walked into, though something else closes its
    /// near end: a lantern or a banner a hand's breadth from a house is still walked round.
    /// </summary>
    private bool IsJustPast(Rect thing, Vector2 origin, Vector2 way, float gap)
    {
        const float feel = 0.1f;

        var centre = origin + Collider.Offset;
        var (length, end) = way.X != 0
            ? (thing.Width, way.X > 0 ? thing.Right - centre.X : centre.X - thing.X)
            : (thing.Height, way.Y > 0 ? thing.Top - centre.Y : centre.Y - thing.Y);
        return length <= RoundWidth && gap <= end + (Collider.Size.Y / 2) + feel + 1e-3f;
    }

    /// <summary>Exactly midway, a creature goes the way it faces, or passes in front rather than behind.</summary>
    private int TieBreak(Vector2 aside) => MathF.Abs(aside.X) > 0.5f
        ? (IsFacingRight == aside.X > 0 ? 1 : -1)
        : (aside.Y < 0 ? 1 : -1);

    /// <summary>
    /// Feels along one side of what is in the way for where there is room to go on, and for where that side ends: where the
    /// way opens, or where something else stands across it. Both are infinity out of reach.
    /// </summary>
    private (float Opening, float End) Feel(Vector2 origin, Vector2 way, Vector2 ahead, float reach)
    {
        const float feel = 0.1f;

        var end = float.PositiveInfinity;
        if (IsBlocked(origin, way * reach, out var across))
            (reach, end) = (across.Distance, across.Distance);
        for (var distance = feel; distance <= reach + 1e-4f; distance += feel)
        {
            if (!IsBlocked(origin + (way * distance), ahead * Collider.Size.Y, out _))
                return (distance, distance);
        }

        return (float.PositiveInfinity, end);
    }

    private bool IsBlocked(Vector2 origin, Vector2 move, out CastHit hit)
    {
        hit = default;
        var (heading, radius) = (move.Normalized(), Collider.Size.Y / 2);
        return heading != Vector2.Zero
            && Physics2D.CircleSweep(origin + Collider.Offset, radius, heading, move.Length(), CollisionLayerMask, out hit);
    }
}
