/*
 * Counts every item that lands and keeps it visible on the creature, so the pile shrinks as goods
 * are handed over.
 */
namespace Noren.Game.Inventory;

public sealed class DeliveryManInventoryModule(
    Transform sender, Transform receiver, IInventoryProperty property, IItemFactory itemFactory, ECreatureType type, ENPCType npcType)
    : NPCInventoryModule(sender, receiver, property, itemFactory, type, npcType)
{
    protected override void OnItemReceived(string inputItemKey, IItem item) => CarryInSight(inputItemKey, item);
}
