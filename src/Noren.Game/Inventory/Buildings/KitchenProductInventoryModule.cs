/*
 * Stocks whatever lands on the serving table, to be handed out by the base class's queue. Deriving
 * straight from BuildingInventoryModule, it has no payment branch, so even currency would be added
 * to the stock.
 */
namespace Noren.Game.Inventory;

/// <summary>The finished bowls on a kitchen's serving table.</summary>
public sealed class KitchenProductInventoryModule : BuildingInventoryModule
{
    public KitchenProductInventoryModule(
        Transform sender, Transform receiver, KitchenStatsModule stats, IItemFactory itemFactory, string inputKey, string outputKey)
        : base(sender, receiver, itemFactory, stats, inputKey, outputKey) =>
        KeepStockIn(Record.BuildingOutputItems, stats.BuildingKey);

    protected override void OnItemReceived(string inputItemKey, IItem item)
    {
        Record.first_food_production = true;
        AudioManager.Instance?.PlaySFX(nameof(AudioName.KitchenCollectItem));
        Store(inputItemKey, item);
    }
}
