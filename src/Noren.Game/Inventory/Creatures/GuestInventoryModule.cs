/*
 * Holds a guest's purchase in plain sight and raises OnTargetQuantityReceived when, after a
 * landing, CanReceiveItem answers no. GetItem reads the purchase without removing it.
 */
namespace Noren.Game.Inventory;

public interface IGuestInventoryModule : IInventoryModule, ICreatureItemReceiver
{
    event Action? OnTargetQuantityReceived;

    /// <summary>The purchase, for the desk to price.</summary>
    (string Key, int Count)? GetItem();

    void Reset();
}

public sealed class GuestInventoryModule(
    Transform sender, Transform receiver, IInventoryProperty property, IItemFactory itemFactory, ECreatureType type, ENPCType npcType)
    : NPCInventoryModule(sender, receiver, property, itemFactory, type, npcType), IGuestInventoryModule
{
    public event Action? OnTargetQuantityReceived;

    public (string Key, int Count)? GetItem() => FirstInStock();

    public void Reset()
    {
        // Counts and visible items are kept apart, so both must be emptied; clearing the counts
        // directly raises no OnInventoryCountChanged.
        Inventory.Clear();
        while (spawnedItemStack.Count > 0)
            PutDownCarriedItem();
    }

    protected override void OnItemReceived(string inputItemKey, IItem item)
    {
        CarryInSight(inputItemKey, item);
        if (!CanReceiveItem())
            OnTargetQuantityReceived?.Invoke();
    }
}
