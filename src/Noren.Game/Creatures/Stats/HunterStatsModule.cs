/*
 * Holds a hunter's stats: speed, damage and attack delay are copied from the data object and can
 * change, while bag size and waiting time are read from it on each access.
 */
namespace Noren.Game.Creatures;

public interface IHunterStatsModule
    : IMovementProperty, ICreatureTypeProperty, IInteractionProperty, IInventoryProperty, INPCProperty, IBattleProperty;

public sealed class HunterStatsModule : StatsModule, IHunterStatsModule
{
    private readonly HunterDataSO _data;

    public HunterStatsModule(HunterDataSO hunterDataSo)
    {
        _data = hunterDataSo;
        movementSpeed = hunterDataSo.BaseMovementSpeed;
        // Both backing fields start at 0, so these first writes store the base values; after a
        // base damage of 5, a write of 2 gives 7.
        Damage = hunterDataSo.BaseDamage;
        AttackDelay = hunterDataSo.BaseAttackDelay;
    }

    public ECreatureType CreatureType => ECreatureType.NPC;

    public ENPCType NPCType => ENPCType.Hunter;

    public float MovementSpeed
    {
        get => movementSpeed;
        set => movementSpeed = value;
    }

    public int MaxProductInventorySize => _data.BaseInventorySize;

    public float WaitingTime => _data.BaseInteractionStandbySecond;

    /// <summary>A write adds to the damage.</summary>
    public int Damage { get; set => field += value; }

    /// <summary>A write adds to the delay.</summary>
    public float AttackDelay { get; set => field += value; }
}
