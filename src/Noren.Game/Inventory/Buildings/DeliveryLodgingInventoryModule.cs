namespace Noren.Game.Inventory;

/// <summary>Takes the lodging's price and nothing else.</summary>
public sealed class DeliveryLodgingInventoryModule(
    Transform? sender, Transform receiver, IItemFactory itemFactory, DeliveryLodgingStatsModule stats, string? inputKey, string? outputKey)
    : UnlockableInventoryModule(sender ?? receiver, receiver, itemFactory, stats, inputKey, outputKey);
