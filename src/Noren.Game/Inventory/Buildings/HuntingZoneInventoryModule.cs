/*
 * Pays for a hunting zone through the base class, which pools any goods unstocked. The record
 * entry goes by the zone's own key, since the stats may be null.
 */
namespace Noren.Game.Inventory;

/// <summary>Takes a hunting zone's price and nothing else.</summary>
public sealed class HuntingZoneInventoryModule : UnlockableInventoryModule, IHuntingZoneInventoryModule
{
    public HuntingZoneInventoryModule(
        Transform sender,
        Transform receiver,
        IItemFactory itemFactory,
        BuildingStatsModule? stats,
        string? inputKey,
        string? outputKey,
        string huntingZoneKey)
        : base(sender, receiver, itemFactory, stats, inputKey, outputKey) =>
        KeepStockIn(Record.BuildingOutputItems, huntingZoneKey);
}
