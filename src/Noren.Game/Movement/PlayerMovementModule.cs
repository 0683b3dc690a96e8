namespace Noren.Game.Movement;

public interface IPlayerMovementModule : IMovementModuleWithoutNavMeshAgent
{
    void HandleOnHit();
}

/// <summary>Follows the joystick at full speed, however little it is pushed.</summary>
public sealed class PlayerMovementModule(
    Player player, IMovementProperty stats, CreatureStateMachine stateMachine, Joystick joystick, Transform spriteTransform)
    : MovementModuleWithoutNavMeshAgent(player, stats, stateMachine, spriteTransform), IPlayerMovementModule
{
    protected override float MovementSpeed => base.MovementSpeed * (IsSlowed ? SlowFactor : 1);

    /// <summary>Up to a little over half her width, so that she never hangs on something that she has mostly passed.</summary>
    protected override float SlipReach => 0.6f;

    private Vector2 Heading => joystick.direction.Normalized();

    public override void Initialize() => SetMoving(Heading != Vector2.Zero);

    public override void OnFrame() => Face(joystick.direction.X);

    public override void OnPhysicsStep()
    {
        var direction = Heading;
        MoveWithCollision(direction * MovementSpeed * Time.PhysicsStep, ref direction);
        SetMoving(direction != Vector2.Zero);
    }

    /// <summary>Every blow that lands holds the player back afresh.</summary>
    public void HandleOnHit() => SetSlowed(true);
}
