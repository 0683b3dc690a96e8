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
    // Shares of her pace, smoothed over a few steps, at which the legs start and stop: below them what she walks into holds
    // her, and legs that ran on would run on the spot. The gap between them keeps a slow slip round a corner from flickering.
    private const float StartShare = 0.3f;
    private const float StopShare = 0.15f;
    private const float Smoothing = 0.35f;

    /// <summary>Guests make room for her where she stands, but not as she walks through them, which would only jostle them.</summary>
    private readonly CrowdBlocker? _standing = player.SceneObject.GetComponent<CrowdBlocker>();

    private float _share;
    private float _glide;

    protected override float MovementSpeed => base.MovementSpeed * (IsSlowed ? SlowFactor : 1);

    /// <summary>Nearly her whole width: with half of her drawn body past an end she is seen to be at it, and never hangs there.</summary>
    protected override float SlipReach => 0.75f;

    /// <summary>Benches, carts, trees, lanterns and snow huts, but not a house, a stand or a wall.</summary>
    protected override float RoundWidth => 3;

    private Vector2 Heading => joystick.direction.Normalized();

    public override void Initialize() => SetMoving(Heading != Vector2.Zero);

    /// <summary>Pushed straight up or down, she turns the way she steps aside round something, rather than walking backwards.</summary>
    public override void OnFrame() => Face(joystick.direction.X != 0 ? joystick.direction.X : _glide);

    public override void OnPhysicsStep()
    {
        var (direction, pace) = (Heading, MovementSpeed * Time.PhysicsStep);
        var made = MoveWithCollision(direction * pace, ref direction);
        _glide = made.X;
        _share += ((pace > 0 ? MathF.Min(1, made.Length() / pace) : 0) - _share) * Smoothing;
        SetMoving(direction != Vector2.Zero && _share >= (IsMoving ? StopShare : StartShare));
        if (_standing is { } standing && standing.Enabled == IsMoving)
            standing.Enabled = !IsMoving;
    }

    /// <summary>Every blow that lands holds the player back afresh.</summary>
    public void HandleOnHit() => SetSlowed(true);
}
