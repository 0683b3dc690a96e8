namespace Noren.Game.Inventory;

/// <summary>The materials that hunters have brought in, all sharing one capacity.</summary>
public sealed class WareHouseInventoryModule : UnlockableInventoryModule
{
    public WareHouseInventoryModule(
        Transform sender,
        Transform receiver,
        IItemFactory itemFactory,
        UpgradableBuildingStatsModule stats,
        string? inputKey,
        string? outputKey)
        : base(sender, receiver, itemFactory, stats, inputKey, outputKey) =>
        KeepStockIn(Record.BuildingOutputItems, stats.BuildingKey);

    /// <summary>Hands out one unit of the chosen material, at the usual pace.</summary>
    public void SendItem(ICreatureItemReceiver itemReceiver, EMaterialType materialType)
    {
        var key = ItemKeys.Of(EItemType.Material, materialType);
        if (GetItemCount(key) > 0)
            SendGoods(itemReceiver, key);
    }

    protected override void OnGoodsReceived(string key, IItem item) => Store(key, item);
}
