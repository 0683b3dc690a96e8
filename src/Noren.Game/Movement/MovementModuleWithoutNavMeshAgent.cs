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

    protected readonly Body _rigidbody2D = creature.SceneObject.Require<Body>();

    public int CollisionLayerMask { get; set; } = LayerMaskParserModule.CollisionLayerMask;

    protected BoxCollider Collider { get; } = creature.SceneObject.Require<BoxCollider>();

    /// <summary>How far a creature that walks head-on into the end of something steps aside to get past it; 0 for not at all.</summary>
    protected virtual float SlipReach => 0;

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

        var allowed = RoundCorner(origin, move, acrossHit.Normal) ?? RoundCorner(origin, move, alongHit.Normal)
            ?? SlipPast(origin, move, acrossHit) ?? SlipPast(origin, move, alongHit) ?? across + along;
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
    /// Meeting the end of a wall squarely stops a walker dead although half a step aside would clear it, which looks like
    /// snagging; this takes that step aside, towards the nearer end, when the way past it is open.
    /// </summary>
    private Vector2? SlipPast(Vector2 origin, Vector2 move, in CastHit hit)
    {
        var normal = hit.Normal;
        var (pushing, aside) = (-Vector2.Dot(move, normal), new Vector2(-normal.Y, normal.X));
        if (hit.Collider is null || SlipReach <= 0 || MathF.Abs(normal.X * normal.Y) >= 0.01f || pushing <= MathF.Abs(Vector2.Dot(move, aside)))
            return null;

        var axis = MathF.Abs(aside.X) > MathF.Abs(aside.Y) ? 0 : 1;
        var (centre, end) = (origin + Collider.Offset, hit.Collider.Bounds.Inflated(Collider.Size.Y / 2));
        var (low, high) = (centre[axis] - end.Min[axis], end.Max[axis] - centre[axis]);
        var (gap, side) = low < high ? (low, -1) : (high, 1);
        if (gap > SlipReach || side * Vector2.Dot(move, Axis(axis)) < -1e-4f)
            return null;

        var step = Axis(axis) * side * MathF.Min(move.Length(), gap + 0.01f);
        var beyond = origin + (Axis(axis) * side * (gap + 0.01f));
        return IsBlocked(origin, step, out _) || IsBlocked(beyond, -normal * pushing, out _) ? null : step;

        static Vector2 Axis(int axis) => axis == 0 ? Vector2.UnitX : Vector2.UnitY;
    }

    private bool IsBlocked(Vector2 origin, Vector2 move, out CastHit hit)
    {
        hit = default;
        var (heading, radius) = (move.Normalized(), Collider.Size.Y / 2);
        return heading != Vector2.Zero
            && Physics2D.CircleSweep(origin + Collider.Offset, radius, heading, move.Length(), CollisionLayerMask, out hit);
    }
}
