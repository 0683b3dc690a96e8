namespace Noren.Game.Inventory;

/// <summary>A hunter's catch goes into a basket, out of sight.</summary>
public sealed class HunterInventoryModule(
    Transform sender, Transform receiver, IInventoryProperty property, IItemFactory itemFactory, ECreatureType type, ENPCType npcType)
    : NPCInventoryModule(sender, receiver, property, itemFactory, type, npcType)
{
    public bool IsUnloading
    {
        get
        {
            foreach (var zone in interactionTradeZones)
            {
                if (CurrentInventorySize > 0 && zone.CanReceiveItem())
                    return true;
            }

            return false;
        }
    }

    protected override void OnItemReceived(string inputItemKey, IItem item)
    {
        AddItem(inputItemKey, item.Count);
        ItemFactory.ReturnItem(item);
    }
}
