namespace Noren.Game.Inventory;

/// <summary>The coins that guests have paid and the player has not collected yet.</summary>
public sealed class ManagementDeskInventoryModule : BuildingInventoryModule, IManagementDeskInventoryModule
{
    public ManagementDeskInventoryModule(
        Transform sender, Transform receiver, ManagementDeskStatsModule stats, IItemFactory itemFactory, string inputKey, string outputKey)
        : base(sender, receiver, itemFactory, stats, inputKey, outputKey) =>
        KeepStockIn(Record.BuildingOutputItems, stats.BuildingKey);

    protected override void OnItemReceived(string inputItemKey, IItem item)
    {
        TempMoney -= item.Count;
        Store(inputItemKey, item);
    }
}
