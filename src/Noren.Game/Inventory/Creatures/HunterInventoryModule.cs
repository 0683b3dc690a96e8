namespace Noren.Game.Inventory;

/// <summary>A hunter's catch goes into a basket, out of sight.</summary>
public sealed class HunterInventoryModule(
    Transform sender, Transform receiver, IInventoryProperty property, IItemFactory itemFactory, ECreatureType type, ENPCType npcType)
    : NPCInventoryModule(sender, receiver, property, itemFactory, type, npcType)
{
    /// <summary>
    /// At a building that takes its catch, with some of it left: where the door has no room just then, the hunter waits for
    /// some rather than going off with part of the load.
    /// </summary>
    public bool IsUnloading => CurrentInventorySize > 0 && interactionTradeZones.Count > 0;

    protected override void OnItemReceived(string inputItemKey, IItem item)
    {
        AddItem(inputItemKey, item.Count);
        ItemFactory.ReturnItem(item);
    }
}
