namespace Noren.Game.Zones;

/// <summary>Joins the creatures that stand in it to a building's inventories.</summary>
public class TradeZone : BuildingInventoryZone, ITradeZone
{
    private IUnlockZoneProperty? _building;

    public string? InputItemKey { get; private set; }

    public int TempMoney
    {
        get => Receiver.TempMoney;
        set
        {
            Receiver.TempMoney = value;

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
        Connect(receiverTransform, buildingReceiverInventoryModule, buildingSenderInventoryModule, buildingKey);
        InputItemKey = inputItemKey;
    }

    public int CanReceiveMoney() => _building is null ? 0 : _building.RequiredGoldForUnlock - _building.CurrentGoldForUnlock - TempMoney;
}
