namespace Noren.Game.Zones;

/// <summary>Joins the creatures that stand in it to a building's inventories.</summary>
public class TradeZone : Component, ITradeZone
{
    private IUnlockZoneProperty? _building;
    private IBuildingInventoryModule _buildingReceiverInventoryModule = null!;
    private IBuildingInventoryModule? _buildingSenderInventoryModule;

    public string BuildingKey { get; private set; } = "";
    public string? InputItemKey { get; private set; }
    public Transform? SenderTransform => null;
    public Transform ReceiverTransform { get; private set; } = null!;

    public int TempMoney
    {
        get => _buildingReceiverInventoryModule.TempMoney;
        set
        {
            _buildingReceiverInventoryModule.TempMoney = value;

            // Gold leaves the balance when it is thrown, so any save from now on must count it as paid.
            if (_building is not null)
                UnlockDeposits.For(_building.UnlockZoneType)[BuildingKey] = _building.CurrentGoldForUnlock + value;
        }
    }

    public void RegisterReference(
        IUnlockZoneProperty? buildingZone,
        Transform receiverTransform,
        IBuildingInventoryModule buildingReceiverInventoryModule,
        IBuildingInventoryModule? buildingSenderInventoryModule,
        string buildingKey,
        string? inputItemKey)
    {
        _building = buildingZone;
        ReceiverTransform = receiverTransform;
        _buildingReceiverInventoryModule = buildingReceiverInventoryModule;
        _buildingSenderInventoryModule = buildingSenderInventoryModule;
        BuildingKey = buildingKey;
        InputItemKey = inputItemKey;
    }

    public bool RegisterItemReceiver(ICreatureItemReceiver itemReceiver, bool register) =>
        _buildingSenderInventoryModule?.RegisterItemReceiver(itemReceiver, register) ?? false;

    public int CanReceiveMoney() => _building is null ? 0 : _building.RequiredGoldForUnlock - _building.CurrentGoldForUnlock - TempMoney;

    public void ReceiveItemThroughTransfer(string itemType, int count, Vector2 currentSenderPosition) =>
        _buildingReceiverInventoryModule.ReceiveItemThroughTransfer(itemType, count, currentSenderPosition);

    public bool HasMatchingItem(string InventoryKey) => _buildingReceiverInventoryModule.HasMatchingItem(InventoryKey);

    public bool CanReceiveItem() => _buildingReceiverInventoryModule.CanReceiveItem();
}
