/*
 * Decides in OnFrame whether the monster strolls, pauses or flees, and carries that out in
 * OnPhysicsStep. The two share the heading and the mode flags, and one deadline ends whichever
 * mode is running. Initialize clears the flags and starts a first stroll. Collisions write back
 * into the heading, so a bounce lasts beyond the step in which it happened.
 */
namespace Noren.Game.Movement;

public interface IMonsterMovementModule : IMovementModuleWithoutNavMeshAgent
{
    /// <summary>Set after a blow; the next frame turns it into a short slow-down.</summary>
    bool hitTrigger { get; set; }
}

/// <summary>Wanders, pauses now and then, and bolts when the player comes near.</summary>
public sealed class MonsterMovementModule : MovementModuleWithoutNavMeshAgent, IMonsterMovementModule
{
    private const float DirectionChangeInterval = 3;
    private const float DetectionRange = 2;
    private const float IdleProbability = 0.3f;
    private const float PlayerDetectionInterval = 0.2f;
    private const float EncounterDuration = 3;
    private const float EncounterSpeedFactor = 2;

    private static readonly int Encounter = Animator.Id("Encounter");

    private readonly Monster _monster;
    private readonly ElbowRoom _elbowRoom = new();
    private Transform? _target;
    private Vector2 _moveDirection;
    /// <summary>
    /// Stays true for the whole flight, not just for the frame that starts it.
    /// </summary>
    private bool _encounterTrigger;
    /// <summary>
    /// False during a pause, and still false in a flight that broke out of one.
    /// </summary>
    private bool _isPatrolling = true;
    private double _nextPlayerDetectionTime;

    /// <summary>When the present stroll, pause or flight ends.</summary>
    private double _nextDirectionChangeTime;

    public MonsterMovementModule(Monster monster, IMovementProperty stats, CreatureStateMachine stateMachine, Transform spriteTransform)
        : base(monster, stats, stateMachine, spriteTransform)
    {
        _monster = monster;
        CollisionLayerMask |= LayerMaskParserModule.MonsterCollisionLayerMask;
    }

    public bool hitTrigger { get; set; }

    /// <summary>
    /// A slow-down outranks a flight: a fleeing monster that is hit drops from 2 times its base
    /// speed to 0.2 times.
    /// </summary>
    protected override float MovementSpeed => base.MovementSpeed * (IsSlowed ? SlowFactor : _encounterTrigger ? EncounterSpeedFactor : 1);

    public override void Initialize()
    {
        // The reset comes first because it ends in the idle state; the stroll then switches to
        // running.
        ResetState();
        PickRandomDirection();
        _nextPlayerDetectionTime = Time.Now;
    }

    public override void OnFrame()
    {
        if (MainSceneManager.Instance is not { Initialized: true })
            return;

        if (hitTrigger)
        {
            hitTrigger = false;
            // A further blow during a slow-down is used up without prolonging it.
            if (!IsSlowed)
                SetSlowed(true);
        }
        else
        {
            // Looking out comes first: a flight that starts here moves the deadline 3 seconds on,
            // so the check below cannot end it in the same frame.
            LookOut();
            if (Time.Now >= _nextDirectionChangeTime)
                ChooseNextMove();
        }

        Face(_moveDirection.X);
    }

    public override void OnPhysicsStep()
    {
        // A blow not yet handled halts a stroll but not a flight. The shove is added either way,
        // so pausing monsters still drift apart.
        var isWalking = _encounterTrigger || (_isPatrolling && !hitTrigger);
        var velocity = (isWalking ? _moveDirection * MovementSpeed : Vector2.Zero) + _elbowRoom.Shove(Collider);
        if (velocity != Vector2.Zero)
            MoveWithCollision(velocity * Time.PhysicsStep, ref _moveDirection);
    }

    private void ResetState()
    {
        (hitTrigger, _target) = (false, null);
        SetSlowed(false);
        SetEncounter(false);
        SetMoving(false);
    }

    private void LookOut()
    {
        if (_encounterTrigger || Time.Now < _nextPlayerDetectionTime)
            return;

        _nextPlayerDetectionTime = Time.Now + PlayerDetectionInterval;
        if (!DetectPlayer())
            return;

        SetEncounter(true);
        // The heading is taken once, straight away from the player, and no new look is made during
        // the flight; only collisions turn it.
        _moveDirection = (_rigidbody2D.Position - _target!.Position).Normalized();
        _nextDirectionChangeTime = Time.Now + EncounterDuration;
        SetMoving(true);
    }

    private bool DetectPlayer()
    {
        var units = LayerMaskParserModule.UnitLayerMask;
        // The circle's radius is four times the collider's height, so a height of 0.5 gives 2.
        // Only the reported hit is tested, and one without the Player tag counts as no player.
        if (!Physics2D.CircleCast(_rigidbody2D.Position, 4 * Collider.Size.Y, _monster.Transform.Right, DetectionRange, units, out var hit)
            || hit.Collider.SceneObject.Tag != "Player")
            return false;

        _target = hit.Collider.Transform;
        return true;
    }

    /// <summary>Only a stroll can end in a pause; a pause or a flight always ends in a stroll.</summary>
    private void ChooseNextMove()
    {
        // The flight is tested separately, as one begun during a stroll leaves the patrol flag
        // true.
        if (_isPatrolling && !_encounterTrigger && Chance.Value < IdleProbability)
        {
            _isPatrolling = false;
            _nextDirectionChangeTime = Time.Now + Chance.Range(1f, 3f);
            SetMoving(false);
            return;
        }

        SetEncounter(false);
        PickRandomDirection();
    }

    private void PickRandomDirection()
    {
        _moveDirection = Chance.Direction;
        _nextDirectionChangeTime = Time.Now + DirectionChangeInterval;
        _isPatrolling = true;
        SetMoving(true);
    }

    private void SetEncounter(bool isFleeing)
    {
        _encounterTrigger = isFleeing;
        _monster.Animator?.SetBool(Encounter, isFleeing);
    }
}
