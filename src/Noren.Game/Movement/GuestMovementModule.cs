namespace Noren.Game.Movement;

public interface IGuestMovementModule : IMovementModuleWithNavMeshAgent
{
    void SetDestination(Waypoint destination);
}

public sealed class GuestMovementModule(Guest guest, IMovementProperty stats, CreatureStateMachine stateMachine, Transform spriteTransform)
    : MovementModuleWithNavMeshAgent(guest, stats, stateMachine, spriteTransform, stoppingDistance: 1), IGuestMovementModule
{
    private const float NearSearch = 2;

    private Vector2 _destination;
    private Action? _onArrived;

    private bool HasArrived => _navMeshAgent.RemainingDistance <= _navMeshAgent.StoppingDistance;

    public override void Initialize(Vector2 start)
    {
        _onArrived = null;
        PlaceNear(start, NearSearch);
    }

    public void SetDestination(Waypoint destination)
    {
        _destination = destination.Target.Position;
        _onArrived = destination.OnArrived;
        if (TryCalculateAndSetPath(_destination))
            ActivateNavMeshAgent(true);
    }

    public override void OnFrame()
    {
        if (HasArrived && _onArrived is { } onArrived)
        {
            _onArrived = null;
            ActivateNavMeshAgent(false);
            onArrived();
        }

        HandleStateUpdate();
        FaceVelocity();
    }

    public override void OnPhysicsStep()
    {
        if (IsUnderWay && !(_navMeshAgent.HasPath && HasArrived))
            TryCalculateAndSetPath(_destination);
    }

    private bool TryCalculateAndSetPath(Vector2 target)
    {
        if (!NavMesh.SamplePosition(target, NearSearch, out var point) || !FindCompletePath(point))
            return HandlePathFailure(target);

        _navMeshAgent.SetPath(Path);
        return true;
    }
}
