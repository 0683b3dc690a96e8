/*
 * Sets the base figures and looks of creatures in a chain of types: a template and speed first,
 * then capacity and sprite layers for those that carry goods, then health and attack figures for
 * the player and hunters. Guests and delivery men add no fields of their own.
 */
namespace DataAssets.Scripts;

public class CreatureDataSO : DataAsset
{
    /// <summary>
    /// The null! only quiets the compiler; the field stays null until the asset is filled in.
    /// </summary>
    [Designer] public Template template = null!;
    [Designer] public float BaseMovementSpeed;
}

/// <summary>A creature that carries goods.</summary>
public class InventoryCreatureDataSO : CreatureDataSO
{
    [Designer] public int BaseInventorySize;
    [Designer] public float BaseInteractionStandbySecond;
    [Designer] public CreatureSprite CreatureSprites = new();
}

public sealed class PlayerDataSO : InventoryCreatureDataSO
{
    [Designer] public int BaseHealth;
    [Designer] public int BaseDamage;
    [Designer] public float BaseAttackDelay;
    [Designer] public float ItemPickupRange;
    [Designer] public float BasePaymentDelay;
    [Designer] public float BaseRevenueGrowth;
}

public sealed class HunterDataSO : InventoryCreatureDataSO
{
    [Designer] public int BaseHealth;
    [Designer] public int BaseDamage;
    [Designer] public float BaseAttackDelay;
    [Designer] public float ItemPickupRange;
}

public sealed class GuestDataSO : InventoryCreatureDataSO;

public sealed class DeliveryManDataSO : InventoryCreatureDataSO;

/// <summary>
/// Stands outside the CreatureDataSO chain, so it has no movement speed or inventory figures, and
/// its template may be null.
/// </summary>
public sealed class ZombieDataSO : DataAsset
{
    [Designer] public Template? ZombieTemplate;
    [Designer] public CreatureSprite CreatureSprites = new();
}

/// <summary>The layers that a villager's look is drawn from.</summary>
public sealed class CreatureSprite
{
    public List<Sprite> Body = [];
    public List<Sprite> Bag = [];
    public List<Sprite> Head = [];
    public List<Sprite> BackHair = [];
    public List<Sprite> Scarf = [];
    public List<Sprite> Hat = [];
    public List<Sprite> Leg_Left = [];
    public List<Sprite> Leg_Right = [];
}
