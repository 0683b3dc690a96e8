namespace Noren.Game.Movement;

public interface IDeliveryManMovementModule : IMovementModuleWithNavMeshAgent
{
    void SetDestination(Vector2 point);
}

public sealed class DeliveryManMovementModule(
    DeliveryMan deliveryMan, IMovementProperty stats, CreatureStateMachine stateMachine, Transform spriteTransform)
    : MovementModuleWithNavMeshAgent(deliveryMan, stats, stateMachine, spriteTransform, ArrivalDistance), IDeliveryManMovementModule
{
    private const float ArrivalDistance = 0.5f;

    private Vector2 _destination;

    /// <summary>Once there he stays put, even when eased aside; several men would otherwise shove for the one spot for ever.</summary>
    private bool _hasArrived;

    public override void Initialize(Vector2 start)
    {
        PlaceNear(start, WideSearch);
        (_destination, _hasArrived) = (Position, true);
    }

    public override void ActivateNavMeshAgent(bool active)
    {
        base.ActivateNavMeshAgent(active);
        _hasArrived &= !active;
    }

    public void SetDestination(Vector2 point)
    {
        if (!NavMesh.SamplePosition(point, WideSearch, out var ground))
            return;

        (_destination, _hasArrived) = (ground, false);
        if (!_navMeshAgent.IsOnMesh)
            return;

        if (FindPath(ground))
        {
            _navMeshAgent.SetPath(Path);
            ActivateNavMeshAgent(true);
        }
        else
        {
            _navMeshAgent.ResetPath();
        }
    }

    public override void OnFrame()
    {
        _hasArrived |= Vector2.Distance(Position, _destination) <= ArrivalDistance + 0.01f;
        if (_hasArrived)
            ActivateNavMeshAgent(false);
        else if (_navMeshAgent.IsStopped)
            SetDestination(_destination);

        HandleStateUpdate();
        FaceVelocity();
    }

    public override void OnPhysicsStep()
    {
        if (IsUnderWay && FindPath(_destination))
            _navMeshAgent.SetPath(Path);
    }
}
