namespace Noren.Game.Movement;

public interface IMovementModuleWithNavMeshAgent : IMovementModule, IInitializable<Vector2>
{
    void ActivateNavMeshAgent(bool active);
}

/// <summary>Walks a villager over the stage's navigation mesh.</summary>
public abstract class MovementModuleWithNavMeshAgent : MovementModule, IMovementModuleWithNavMeshAgent
{
    /// <summary>How far off the mesh a destination may lie, such as the middle of a building.</summary>
    protected const float WideSearch = 5;

    /// <summary>Sideways speeds below this are the sway of a crowd, not a turn.</summary>
    private const float TurnSpeed = 0.4f;

    protected readonly NavAgent _navMeshAgent;

    protected MovementModuleWithNavMeshAgent(
        NPC npc, IMovementProperty stats, CreatureStateMachine stateMachine, Transform spriteTransform, float stoppingDistance)
        : base(stats, stateMachine, spriteTransform)
    {
        _navMeshAgent = npc.SceneObject.Require<NavAgent>();
        _navMeshAgent.Acceleration = 120;
        _navMeshAgent.StoppingDistance = stoppingDistance;
        Path.GoesRound = _navMeshAgent.GoesRound;
    }

    /// <summary>The outcome of the last <see cref="FindPath"/>.</summary>
    protected NavPath Path { get; } = new();

    protected Vector2 Position => _navMeshAgent.Transform.Position;

    protected bool IsUnderWay => _navMeshAgent is { Enabled: true, IsStopped: false, IsOnMesh: true };

    /// <summary>
    /// A worker who has reached a building stays put until released, even when eased aside: several would otherwise shove
    /// for the one spot for ever.
    /// </summary>
    protected bool HasSettled { get; private set; }

    public abstract void Initialize(Vector2 start);

    public void ActivateNavMeshAgent(bool active)
    {
        _navMeshAgent.IsStopped = !active;
        HasSettled &= !active;
    }

    protected void Settle() => HasSettled = _navMeshAgent.IsStopped = true;

    protected void PlaceNear(Vector2 start, float searchRadius)
    {
        _navMeshAgent.Speed = MovementSpeed;
        _navMeshAgent.ResetPath();
        Settle();
        if (NavMesh.SamplePosition(start, searchRadius, out var point))
            _navMeshAgent.Warp(point);
    }

    protected bool FindPath(Vector2 target) => NavMesh.CalculatePath(Position, target, Path);

    protected bool FindCompletePath(Vector2 target) => FindPath(target) && Path.Status == NavPathStatus.Complete;

    /// <summary>For a target that no path reaches: heads for the nearest ground instead.</summary>
    protected bool HandlePathFailure(Vector2 target)
    {
        if (!NavMesh.SamplePosition(target, WideSearch, out var point))
            return false;

        _navMeshAgent.SetDestination(point);
        return true;
    }

    protected void HandleStateUpdate() => SetMoving(_navMeshAgent.Velocity.LengthSquared() > 0.1f);

    protected void FaceVelocity()
    {
        if (MathF.Abs(_navMeshAgent.Velocity.X) > TurnSpeed)
            Face(_navMeshAgent.Velocity.X);
    }
}
