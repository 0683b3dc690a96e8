/*
 * Provides the two animation states that creatures share. The base gives a state its creature,
 * machine and animator, and the idle and run states each set their own animator flag in Enter and
 * clear it in Exit, so no flag stays behind when the machine leaves a state.
 */
using Modules.DesignPatterns.FSMs.Abstract;
using Modules.DesignPatterns.FSMs.Modules;

namespace Noren.Game.Creatures;

public abstract class CreatureBaseState(CreatureStateMachine creatureStateMachine) : BaseState
{
    protected readonly Creature Creature = creatureStateMachine.Creature;
    protected readonly CreatureStateMachine CreatureStateMachine = creatureStateMachine;

    /// <summary>
    /// Read from the creature at each use and not stored, so an animator assigned after the states
    /// were built is still found. Without one, the states do nothing.
    /// </summary>
    protected override Animator? Animator => Creature.Animator;

    public override void Enter() { }

    public override void OnFrame() { }

    public override void OnPhysicsStep() { }

    public override void OnLateFrame() { }

    public override void Exit() { }
}

public sealed class CreatureIdleState(CreatureStateMachine creatureStateMachine) : CreatureBaseState(creatureStateMachine)
{
    public override void Enter() => Animator?.SetBool(AnimationParameterData.IdleParameterHash, true);

    public override void Exit() => Animator?.SetBool(AnimationParameterData.IdleParameterHash, false);
}

public sealed class CreatureRunState(CreatureStateMachine creatureStateMachine) : CreatureBaseState(creatureStateMachine)
{
    public override void Enter() => Animator?.SetBool(AnimationParameterData.RunParameterHash, true);

    public override void Exit() => Animator?.SetBool(AnimationParameterData.RunParameterHash, false);
}
