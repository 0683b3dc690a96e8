/*
 * Stocks the goods that land at a kitchen's input, while money takes the base class's payment
 * path. It uses BuildingInputItems, so it shares no entry with the finished bowls, which use the
 * same building key.
 */
namespace Noren.Game.Inventory;

/// <summary>The material waiting to be cooked.</summary>
public sealed class KitchenMaterialInventoryModule : UnlockableInventoryModule
{
    public KitchenMaterialInventoryModule(
        Transform sender, Transform receiver, KitchenStatsModule stats, IItemFactory itemFactory, string inputKey, string outputKey)
        : base(sender, receiver, itemFactory, stats, inputKey, outputKey) =>
        KeepStockIn(Record.BuildingInputItems, stats.BuildingKey);

    protected override void OnGoodsReceived(string key, IItem item)
    {
        Record.first_food_setting = true;
        AudioManager.Instance?.PlaySFX(nameof(AudioName.KitchenReceiveMaterial));
        Store(key, item);
    }
}
