namespace Noren.Game.Movement;

public interface IHunterMovementModule : IMovementModuleWithNavMeshAgent
{
    /// <summary>The way to the destination, which is where the weapon points.</summary>
    Vector2 Direction { get; }

    /// <summary>The hunter heads for the target moved by the offset, such as its own place beside others at a building.</summary>
    void SetDestination(Destination destination, bool isTradeAction, Vector2 offset);

    void HandleOnHit();
}

/// <summary>Follows a target that may itself be moving.</summary>
public sealed class HunterMovementModule(
    Hunter hunter, IMovementProperty stats, CreatureStateMachine stateMachine, Transform spriteTransform)
    : MovementModuleWithNavMeshAgent(hunter, stats, stateMachine, spriteTransform, MinFollowDistance), IHunterMovementModule
{
    private const float MinFollowDistance = 1;
    private const float MaxFollowDistance = 3;
    private const float MaxTradeDistance = 0.3f;

    /// <summary>A running hunter closes in this far; halting at the very edge of its reach, it would stutter after walking prey.</summary>
    private const float ChaseDistance = 1.8f;

    private Transform? _destinationTransform;
    private Vector2 _offset;
    private bool _isTradeAction;

    public Vector2 Direction { get; private set; }

    public override void Initialize(Vector2 start) => PlaceNear(start, WideSearch);

    public void SetDestination(Destination destination, bool isTradeAction, Vector2 offset)
    {
        (_destinationTransform, _isTradeAction, _offset) = (destination.Target, isTradeAction, offset);

        // At a building it walks right onto its own place, which lies inside the zone where it trades.
        _navMeshAgent.StoppingDistance = isTradeAction ? MaxTradeDistance / 2 : MinFollowDistance;
        ActivateNavMeshAgent(true);
        if (!_navMeshAgent.IsOnMesh || !destination.Target.IsAlive())
            return;

        var target = destination.Target.Position + offset;
        if (FindCompletePath(target))
        {
            WalkUnlessWithin(isTradeAction ? MaxTradeDistance : MaxFollowDistance);
            return;
        }

        _navMeshAgent.ResetPath();
        ActivateNavMeshAgent(HandlePathFailure(target));
    }

    /// <summary>Unlike the player, a hunter is only marked as slowed and keeps its pace.</summary>
    public void HandleOnHit() => SetSlowed(true);

    public override void OnFrame()
    {
        if (!HasSettled && _destinationTransform.IsAlive() && FindCompletePath(_destinationTransform.Position + _offset))
            Follow(_destinationTransform.Position + _offset);
        HandleStateUpdate();

        // The way round a fence can lead away from the target, and nobody runs backwards.
        if (IsMoving)
            FaceVelocity();
        else
            Face(Direction.X);
    }

    public override void OnPhysicsStep()
    {
        if (IsUnderWay && _destinationTransform.IsAlive() && FindPath(_destinationTransform.Position + _offset))
            _navMeshAgent.SetPath(Path);
    }

    private void Follow(Vector2 target)
    {
        if (Path.Length > (_isTradeAction ? MaxTradeDistance : MinFollowDistance))
        {
            Direction = (target - Position).Normalized();
            WalkUnlessWithin(_isTradeAction ? MaxTradeDistance : _navMeshAgent.IsStopped ? MaxFollowDistance : ChaseDistance);
        }
        else if (_isTradeAction)
        {
            Settle();
        }
    }

    private void WalkUnlessWithin(float haltDistance)
    {
        var isTooFar = Path.Length > haltDistance;
        if (isTooFar)
            _navMeshAgent.SetPath(Path);
        ActivateNavMeshAgent(isTooFar);
    }
}
