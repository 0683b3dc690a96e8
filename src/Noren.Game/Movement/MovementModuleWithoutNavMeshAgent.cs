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

    public abstract void Initialize();

    public void SetCollisionLayerMask(int layerMask) => CollisionLayerMask = layerMask;

    /// <summary>Drops whichever axis of the move is blocked, and bounces <paramref name="direction"/> off what blocked it.</summary>
    protected void MoveWithCollision(Vector2 move, ref Vector2 direction)
    {
        var origin = _rigidbody2D.Position;
        var across = move with { Y = 0 };
        var along = move with { X = 0 };
        if (HandleCollision(origin, across, ref direction, out var acrossNormal))
            across = Vector2.Zero;
        if (HandleCollision(origin + across, along, ref direction, out var alongNormal))
            along = Vector2.Zero;

        var allowed = RoundCorner(origin, move, acrossNormal) ?? RoundCorner(origin, move, alongNormal) ?? across + along;
        _rigidbody2D.MovePosition(origin + allowed);
    }

    private bool HandleCollision(Vector2 origin, Vector2 move, ref Vector2 direction, out Vector2 normal)
    {
        if (!IsBlocked(origin, move, out normal))
            return false;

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

    private bool IsBlocked(Vector2 origin, Vector2 move, out Vector2 normal)
    {
        normal = Vector2.Zero;
        var (heading, radius) = (move.Normalized(), Collider.Size.Y / 2);
        if (heading == Vector2.Zero
            || !Physics2D.CircleSweep(origin + Collider.Offset, radius, heading, move.Length(), CollisionLayerMask, out var hit))
            return false;

        normal = hit.Normal;
        return true;
    }
}
