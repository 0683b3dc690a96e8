namespace Noren.Game.Movement;

public interface IDeliveryManMovementModule : IMovementModuleWithNavMeshAgent
{
    /// <summary>A place of his own he walks right onto; a shared spot only to within arm's length.</summary>
    void SetDestination(Vector2 point, bool isOwnPlace);
}

public sealed class DeliveryManMovementModule(
    DeliveryMan deliveryMan, IMovementProperty stats, CreatureStateMachine stateMachine, Transform spriteTransform)
    : MovementModuleWithNavMeshAgent(deliveryMan, stats, stateMachine, spriteTransform, ArrivalDistance), IDeliveryManMovementModule
{
    private const float ArrivalDistance = 0.5f;
    private const float OwnPlaceArrival = 0.15f;

    private Vector2 _destination;
    private float _arrival = ArrivalDistance;

    public override void Initialize(Vector2 start) => PlaceNear(start, WideSearch);

    public void SetDestination(Vector2 point, bool isOwnPlace)
    {
        if (!NavMesh.SamplePosition(point, WideSearch, out var ground))
            return;

        _arrival = _navMeshAgent.StoppingDistance = isOwnPlace ? OwnPlaceArrival : ArrivalDistance;
        Walk(ground);
    }

    public override void OnFrame()
    {
        // Touching the building's zone stops him, but he walks on to the spot itself to leave room at its edge.
        if (Vector2.Distance(Position, _destination) <= _arrival)
            Settle();
        else if (!HasSettled && _navMeshAgent.IsStopped)
            Walk(_destination);

        HandleStateUpdate();
        FaceVelocity();
    }

    public override void OnPhysicsStep()
    {
        if (IsUnderWay && FindPath(_destination))
            _navMeshAgent.SetPath(Path);
    }

    private void Walk(Vector2 ground)
    {
        _destination = ground;
        _navMeshAgent.SetDestination(ground);
        ActivateNavMeshAgent(true);
    }
}
