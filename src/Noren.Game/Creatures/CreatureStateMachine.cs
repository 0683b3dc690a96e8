/*
 * Builds one idle and one run state for a creature and keeps them for reuse.
 */
using Modules.DesignPatterns.FSMs.Abstract;

namespace Noren.Game.Creatures;

public sealed class CreatureStateMachine : BaseStateMachine
{
    public CreatureStateMachine(Creature creature)
    {
        // Must come before the states, whose base reads Creature while they are constructed and
        // would store null.
        Creature = creature;
        CreatureIdleState = new CreatureIdleState(this);
        CreatureRunState = new CreatureRunState(this);
    }

    public Creature Creature { get; }

    public CreatureIdleState CreatureIdleState { get; }

    public CreatureRunState CreatureRunState { get; }
}
