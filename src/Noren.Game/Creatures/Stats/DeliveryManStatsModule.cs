/*
 * Holds a delivery man's stats: the speed is copied from the data object and can change, while bag
 * size and waiting time are read from that object on each access.
 */
namespace Noren.Game.Creatures;

public interface IDeliveryManStatsModule : IMovementProperty, ICreatureTypeProperty, IInteractionProperty, IInventoryProperty, INPCProperty;

public sealed class DeliveryManStatsModule : StatsModule, IDeliveryManStatsModule
{
    private readonly DeliveryManDataSO _data;

    public DeliveryManStatsModule(DeliveryManDataSO deliveryManDataSo)
    {
        _data = deliveryManDataSo;
        movementSpeed = deliveryManDataSo.BaseMovementSpeed;
    }

    public ECreatureType CreatureType => ECreatureType.NPC;

    public ENPCType NPCType => ENPCType.DeliveryMan;

    public float MovementSpeed
    {
        get => movementSpeed;
        // Replaces the speed, so writing 3 twice leaves 3.
        set => movementSpeed = value;
    }

    public int MaxProductInventorySize => _data.BaseInventorySize;

    public float WaitingTime => _data.BaseInteractionStandbySecond;
}
