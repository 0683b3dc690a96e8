/*
 * Sorts what lands by its key: currency is returned to the factory unstocked, and anything else
 * goes to OnGoodsReceived, which subclasses override to keep it. Only Money lowers TempMoney and
 * raises OnMoneyReceived.
 */
namespace Noren.Game.Inventory;

/// <summary>The inventory of something that is bought: money that lands here pays for it and never joins the stock.</summary>
public abstract class UnlockableInventoryModule(
    Transform senderTransform,
    Transform receiverTransform,
    IItemFactory itemFactory,
    BuildingStatsModule? buildingStatsModule,
    string? inputItemKey,
    string? outputItemKey)
    : BuildingInventoryModule(senderTransform, receiverTransform, itemFactory, buildingStatsModule, inputItemKey, outputItemKey)
{
    public event Action<int>? OnMoneyReceived;

    protected override void OnItemReceived(string inputItemKey, IItem item)
    {
        if (!ItemKeys.IsCurrency(inputItemKey))
        {
            OnGoodsReceived(inputItemKey, item);
            return;
        }

        if (inputItemKey == ItemKeys.Money)
        {
            TempMoney -= item.Count;
            OnMoneyReceived?.Invoke(item.Count);
        }

        // Reached by every currency, after listeners have had the count.
        ItemFactory.ReturnItem(item);
    }

    /// <summary>
    /// Goods are pooled without being stocked unless a subclass overrides this.
    /// </summary>
    protected virtual void OnGoodsReceived(string key, IItem item) => ItemFactory.ReturnItem(item);
}
