/*
 * Gives villagers a shared body setup and pool life: the three pool hooks run Reset, which hides
 * the scene object until a subclass shows it in Initialize.
 */
namespace Noren.Game.Creatures;

public interface INPC : ICreature, INPCProperty;

/// <summary>A villager: dressed at random, kept in a pool and walked by a navigation agent.</summary>
public abstract class NPC : Creature, INPC, IPoolable
{
    private protected CreatureSpriteModule _creatureSpriteModule = null!;
    private protected CreatureStateMachine _creatureStateMachine = null!;

    public abstract ENPCType NPCType { get; }

    public void Create() => Reset();

    public void GetFromPool() => Reset();

    public void ReturnToPool() => Reset();

    protected virtual void Reset() => SceneObject.SetActive(false);

    /// <summary>
    /// Must run before a subclass builds its movement module, which is handed the state machine
    /// made here.
    /// </summary>
    private protected void RegisterBody()
    {
        Animator = spriteTransform.GetComponent<Animator>();
        _creatureSpriteModule = spriteTransform.SceneObject.Require<CreatureSpriteModule>();
        _creatureStateMachine = new CreatureStateMachine(this);
    }
}
