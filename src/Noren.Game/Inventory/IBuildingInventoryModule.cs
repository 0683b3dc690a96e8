namespace Noren.Game.Inventory;

public interface IBuildingInventoryModule : IInventoryModule
{
    void RemoveItem(string inputItemKey);

    /// <summary>Joins or leaves the line for the building's output; false when the receiver was in line already.</summary>
    bool RegisterItemReceiver(ICreatureItemReceiver itemReceiver, bool register);

    int GetItemCount(string key);
}

public interface IManagementDeskInventoryModule : IBuildingInventoryModule;

public interface IHuntingZoneInventoryModule : IBuildingInventoryModule
{
    event Action<int>? OnMoneyReceived;
}
