namespace Noren.Game.Movement;

public interface IGuestMovementModule : IMovementModuleWithNavMeshAgent
{
    /// <summary>
    /// In a line a guest walks right up to its place and stands firm there against those walking past, where anywhere near
    /// the building would do for one alone.
    /// </summary>
    bool IsInLine { set; }

    /// <summary>Whether it has got where it was sent and stays there.</summary>
    bool HasStopped { get; }

    void SetDestination(Waypoint destination);
}

public sealed class GuestMovementModule(Guest guest, IMovementProperty stats, CreatureStateMachine stateMachine, Transform spriteTransform)
    : MovementModuleWithNavMeshAgent(guest, stats, stateMachine, spriteTransform, AloneStop), IGuestMovementModule
{
    private const float NearSearch = 2;
    private const float AloneStop = 1;
    private const float LineStop = 0.1f;

    private Vector2 _destination;
    private Vector2? _reachableDestination;
    private Action? _onArrived;

    public bool IsInLine
    {
        set => (_navMeshAgent.StoppingDistance, _navMeshAgent.HoldsGround) = value ? (LineStop, true) : (AloneStop, false);
    }

    public bool HasStopped => _navMeshAgent.IsStopped;

    private bool HasArrived => _navMeshAgent.RemainingDistance <= _navMeshAgent.StoppingDistance;

    public override void Initialize(Vector2 start)
    {
        (_onArrived, _reachableDestination) = (null, null);
        PlaceNear(start, NearSearch);
    }

    /// <summary>
    /// A leaving guest is sent to the exit again every frame. While the agent still holds a complete way to that very goal it
    /// keeps that way up to date itself, so searching it again would only give the same way.
    /// </summary>
    public void SetDestination(Waypoint destination)
    {
        var target = destination.Target.Position;
        _onArrived = destination.OnArrived;
        if (target == _destination && _navMeshAgent.IsBoundFor(_reachableDestination))
        {
            ActivateNavMeshAgent(true);
            return;
        }

        _destination = target;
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

    /// <summary>
    /// An agent already on its way there keeps its own way up to date, however the crowd pushes it. Of the questions, the one
    /// about the mesh costs the most and is asked last.
    /// </summary>
    public override void OnPhysicsStep()
    {
        if (!_navMeshAgent.IsBoundFor(_reachableDestination) && !(_navMeshAgent.HasPath && HasArrived) && IsUnderWay)
            TryCalculateAndSetPath(_destination);
    }

    private bool TryCalculateAndSetPath(Vector2 target)
    {
        if (!NavMesh.SamplePosition(target, NearSearch, out var point) || !FindCompletePath(point))
        {
            _reachableDestination = null;
            return HandlePathFailure(target);
        }

        _navMeshAgent.SetPath(Path);
        _reachableDestination = point;
        return true;
    }
}
