/*
 * Computes the player's stats from the data object, the costume options that Option looks up in
 * VolatileDataManager, and two multipliers that callers set. Results are not cached, so a change
 * of costume shows in the next read.
 */
namespace Noren.Game.Creatures;

public interface IPlayerStatsModule : ICreatureTypeProperty,
    IMovementProperty, IInventoryProperty, IInteractionProperty, IBattleProperty, IHealthProperty, IPaymentProperty;

/// <summary>The player's base values with the worn costumes and the running buffs applied at every read.</summary>
public sealed class PlayerStatsModule : StatsModule, IPlayerStatsModule
{
    private readonly PlayerDataSO _data;

    public PlayerStatsModule(PlayerDataSO playerDataSo)
    {
        _data = playerDataSo;
        movementSpeed = playerDataSo.BaseMovementSpeed;
    }

    public ECreatureType CreatureType => ECreatureType.Player;

    /// <summary>A write adds to the base speed.</summary>
    public float MovementSpeed
    {
        // The costume's speed is added before multiplying: base 3, option 1 and multiplier 2 give
        // 8.
        get => (movementSpeed + Option(ECostumeOptionType.Player_Speed)) * movementSpeedMultiplier;
        set => movementSpeed += value;
    }

    public int MaxProductInventorySize => _data.BaseInventorySize + (int)Option(ECostumeOptionType.Player_Bag_Size);

    public float WaitingTime => _data.BaseInteractionStandbySecond;

    public float PaymentDelay => _data.BasePaymentDelay;

    public int MaxHealth => _data.BaseHealth;

    /// <summary>
    /// The option loses its fraction first and the product is then rounded down: base 10, option
    /// 3.7 and multiplier 1.5 give 13 * 1.5 = 19.5, so 19.
    /// </summary>
    public int Damage => (int)MathF.Floor(damageMultiplier * (_data.BaseDamage + (int)Option(ECostumeOptionType.Player_Power)));

    public float AttackDelay => _data.BaseAttackDelay;

    public float RevenueGrowth => _data.BaseRevenueGrowth + (int)Option(ECostumeOptionType.All_Product_Income);

    public float MovementSpeedMultiplier
    {
        get => movementSpeedMultiplier;
        // Replaces the multiplier, whereas a write to MovementSpeed adds.
        set => movementSpeedMultiplier = value;
    }

    public float DamageMultiplier
    {
        get => damageMultiplier;
        set => damageMultiplier = value;
    }

    /// <summary>
    /// An option type without an entry counts as 0 and leaves the base value as it is.
    /// </summary>
    private static float Option(ECostumeOptionType type) => VolatileDataManager.Instance.CostumeEquipmentOption.GetValueOrDefault(type);
}
