namespace Noren.Game.Movement;

public interface IMovementModule
{
    void OnFrame();

    void OnPhysicsStep();
}

/// <summary>Besides moving a creature, its movement module chooses between idling and running and turns it the way it goes.</summary>
public abstract class MovementModule(IMovementProperty stats, CreatureStateMachine stateMachine, Transform spriteTransform)
    : IMovementModule
{
    private const float SlowDuration = 0.5f;

    private readonly Transform _spriteTransform = spriteTransform;
    private bool _isFacingRight = spriteTransform.LocalScale.X > 0;
    private bool _isMoving;
    private double _slowedUntil;

    public bool IsMoving => _isMoving;

    protected bool IsFacingRight => _isFacingRight;

    /// <summary>Whether the creature dealt or took a blow a moment ago.</summary>
    public bool IsSlowed => Time.Now < _slowedUntil;

    protected virtual float MovementSpeed => stats.MovementSpeed;

    public abstract void OnFrame();

    public abstract void OnPhysicsStep();

    protected void SetMoving(bool isMoving)
    {
        _isMoving = isMoving;
        stateMachine.ChangeState(isMoving ? stateMachine.CreatureRunState : stateMachine.CreatureIdleState);
    }

    protected void SetSlowed(bool isSlowed) => _slowedUntil = isSlowed ? Time.Now + SlowDuration : 0;

    /// <summary>Going straight up or down keeps the present facing.</summary>
    protected void Face(float horizontal)
    {
        if (horizontal == 0 || horizontal > 0 == _isFacingRight)
            return;

        _isFacingRight = horizontal > 0;
        _spriteTransform.LocalScale = _spriteTransform.LocalScale with { X = MathF.CopySign(_spriteTransform.LocalScale.X, horizontal) };
    }
}
