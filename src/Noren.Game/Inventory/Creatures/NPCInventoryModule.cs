/*
 * Keeps a villager's stock in memory and settles which zones it trades with. A zone that is not an
 * INPCTradeZone is ignored; otherwise the zone's two accessor checks for this npcType decide
 * whether the villager brings, takes, does both or does neither.
 */
namespace Noren.Game.Inventory;

/// <summary>What a villager carries. It is never saved.</summary>
public abstract class NPCInventoryModule(
    Transform sender, Transform receiver, IInventoryProperty property, IItemFactory itemFactory, ECreatureType type, ENPCType npcType)
    : CreatureInventoryModule(sender, receiver, property, itemFactory, type)
{
    protected override Dictionary<string, int> Inventory { get; set; } = [];

    public override void Initialize() => Inventory.Clear();

    public override void RegisterItemReceiver(ITradeZone zone, bool isConnected)
    {
        if (zone is INPCTradeZone area)
            Trade(area, isConnected, brings: area.CheckInputAccessorNPC(npcType), takes: area.CheckOutputAccessorNPC(npcType));
    }

    protected void CarryInSight(string key, IItem item)
    {
        AddItem(key, item.Count);
        PushSpawnedItem(ReceiverTransform, item, isVisible: true);
    }
}
