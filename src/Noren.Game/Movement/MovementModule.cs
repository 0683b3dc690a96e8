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
    private bool _isFacingRight = spriteTransform.LocalScale.X > 0;

    public bool IsMoving { get; private set; }

    protected virtual float MovementSpeed => stats.MovementSpeed;

    public abstract void OnFrame();

    public abstract void OnPhysicsStep();

    protected void SetMoving(bool isMoving)
    {
        IsMoving = isMoving;
        stateMachine.ChangeState(isMoving ? stateMachine.CreatureRunState : stateMachine.CreatureIdleState);
    }

    /// <summary>Going straight up or down keeps the present facing.</summary>
    protected void Face(float horizontal)
    {
        if (horizontal == 0 || horizontal > 0 == _isFacingRight)
            return;

        _isFacingRight = horizontal > 0;
        spriteTransform.LocalScale = spriteTransform.LocalScale with { X = MathF.CopySign(spriteTransform.LocalScale.X, horizontal) };
    }
}
