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

    public override void Initialize(Vector2 start) => PlaceNear(start, WideSearch);

    public void SetDestination(Vector2 point)
    {
        if (!NavMesh.SamplePosition(point, WideSearch, out var ground))
            return;

        _destination = ground;
        _navMeshAgent.SetDestination(ground);
        ActivateNavMeshAgent(true);
    }

    public override void OnFrame()
    {
        // Touching the building's zone stops him, but he walks on to the spot itself to leave room at its edge.
        if (Vector2.Distance(Position, _destination) <= ArrivalDistance)
            Settle();
        else if (!HasSettled && _navMeshAgent.IsStopped)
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
