/*
 * Holds a guest's stats: the speed is copied from the data object and later writes add to it, the
 * waiting time is read from that object, and the bag size is 0 until SetMaxInventorySize sets it.
 */
namespace Noren.Game.Creatures;

public interface IGuestStatModule : ICreatureTypeProperty, IMovementProperty, IInteractionProperty, IInventoryProperty, INPCProperty
{
    void SetMaxInventorySize(int targetPurchaseQuantity);
}

public sealed class GuestStatModule : StatsModule, IGuestStatModule
{
    private readonly GuestDataSO _data;

    public GuestStatModule(GuestDataSO guestDataSo)
    {
        _data = guestDataSo;
        // Written to the field, because the property's setter would add to what is there.
        movementSpeed = guestDataSo.BaseMovementSpeed;
    }

    public ECreatureType CreatureType => ECreatureType.NPC;

    public ENPCType NPCType => ENPCType.Guest;

    /// <summary>A write adds to the speed.</summary>
    public float MovementSpeed
    {
        get => movementSpeed;
        set => movementSpeed += value;
    }

    /// <summary>A guest's bag is as large as the purchase it came for.</summary>
    public int MaxProductInventorySize { get; private set; }

    public float WaitingTime => _data.BaseInteractionStandbySecond;

    public void SetMaxInventorySize(int targetPurchaseQuantity) => MaxProductInventorySize = targetPurchaseQuantity;
}
