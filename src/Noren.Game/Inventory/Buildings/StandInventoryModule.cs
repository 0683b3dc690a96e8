/*
 * Keeps a stand's goods in the save record and reports them to the quests, while currency goes
 * through the base class's payment path.
 */
namespace Noren.Game.Inventory;

/// <summary>The bowls on a stand's counter.</summary>
public sealed class StandInventoryModule : UnlockableInventoryModule
{
    public StandInventoryModule(
        Transform sender, Transform receiver, StandStatsModule stats, IItemFactory itemFactory, string inputKey, string outputKey)
        : base(sender, receiver, itemFactory, stats, inputKey, outputKey) =>
        KeepStockIn(Record.BuildingOutputItems, stats.BuildingKey);

    protected override void OnItemReceived(string inputItemKey, IItem item)
    {
        // Played before the base class sorts money from goods, so both make the sound.
        AudioManager.Instance?.PlaySFXDebounced(nameof(AudioName.StallReceive), 0.1f);
        base.OnItemReceived(inputItemKey, item);
    }

    protected override void OnGoodsReceived(string key, IItem item)
    {
        Record.first_food_serve = true;
        // Reported before Store, which gives the item back and with it the count.
        QuestManager.Instance.OnUpdateCurrentQuestProgress?.Invoke(EQuestType1.Display, BuildingKey!, item.Count);
        Store(key, item);
    }
}
