/*
 * Forwards item transfers from a zone to the inventories of the building it belongs to, and holds
 * no items itself. A subclass must call Connect from its own registration method before the zone
 * is used, because the receiving inventory is null until then. Items brought in go to the receiver
 * inventory, while creatures that collect items are registered with the sender inventory.
 */
namespace Noren.Game.Zones;

/// <summary>An area whose items go to and come from a building's inventories.</summary>
public abstract class BuildingInventoryZone : Component, IItemReceiver
{
    private IBuildingInventoryModule _buildingReceiverInventoryModule = null!;
    /// <summary>
    /// Null for a building that gives nothing out; RegisterItemReceiver then returns false.
    /// </summary>
    private IBuildingInventoryModule? _buildingSenderInventoryModule;

    public string BuildingKey { get; private set; } = "";
    /// <summary>
    /// The zone offers no transform to send from, so code that uses it must handle null.
    /// </summary>
    public Transform? SenderTransform => null;
    public Transform ReceiverTransform { get; private set; } = null!;

    /// <summary>
    /// Lets subclasses reach the receiver inventory, as TradeZone does for its money in flight,
    /// without being able to replace it.
    /// </summary>
    private protected IBuildingInventoryModule Receiver => _buildingReceiverInventoryModule;

    /// <summary>
    /// Replaces all four references together, so a second call moves the zone to another building
    /// as a whole.
    /// </summary>
    private protected void Connect(
        Transform receiverTransform,
        IBuildingInventoryModule buildingReceiverInventoryModule,
        IBuildingInventoryModule? buildingSenderInventoryModule,
        string buildingKey)
    {
        ReceiverTransform = receiverTransform;
        _buildingReceiverInventoryModule = buildingReceiverInventoryModule;
        _buildingSenderInventoryModule = buildingSenderInventoryModule;
        BuildingKey = buildingKey;
    }

    public bool RegisterItemReceiver(ICreatureItemReceiver itemReceiver, bool register) =>
        _buildingSenderInventoryModule?.RegisterItemReceiver(itemReceiver, register) ?? false;

    public void ReceiveItemThroughTransfer(string itemType, int count, Vector2 currentSenderPosition) =>
        _buildingReceiverInventoryModule.ReceiveItemThroughTransfer(itemType, count, currentSenderPosition);

    public bool HasMatchingItem(string InventoryKey) => _buildingReceiverInventoryModule.HasMatchingItem(InventoryKey);

    public bool CanReceiveItem() => _buildingReceiverInventoryModule.CanReceiveItem();
}
