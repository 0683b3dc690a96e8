/*
 * Holds a monster's stats: the base speed is copied into a field that later writes add to, while
 * the maximum health is read from the data object on each access.
 */
namespace Noren.Game.Creatures;

public interface IMonsterStatsModule : ICreatureTypeProperty, IMovementProperty, IHealthProperty;

public sealed class MonsterStatsModule : StatsModule, IMonsterStatsModule
{
    private readonly MonsterDataSO _data;

    public MonsterStatsModule(MonsterDataSO monsterDataSo)
    {
        _data = monsterDataSo;
        movementSpeed = monsterDataSo.BaseMovementSpeed;
    }

    public ECreatureType CreatureType => ECreatureType.Monster;

    /// <summary>A write adds to the speed.</summary>
    public float MovementSpeed
    {
        get => movementSpeed;
        set => movementSpeed += value;
    }

    public int MaxHealth => _data.BaseHealth;
}
