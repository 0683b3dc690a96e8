/*
 * Base for states that work with an animator; a subclass supplies it, possibly as null, and
 * defines every step.
 */
using Modules.DesignPatterns.FSMs.Interfaces;

namespace Modules.DesignPatterns.FSMs.Abstract;

public abstract class BaseState : IState
{
    protected abstract Animator? Animator { get; }

    public abstract void Enter();

    public abstract void OnFrame();

    public abstract void OnPhysicsStep();

    public abstract void OnLateFrame();

    public abstract void Exit();
}
