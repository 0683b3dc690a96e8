/*
 * Limits a trade zone to chosen kinds of NPC, with separate lists for bringing and taking items.
 */
namespace Noren.Game.Zones;

public sealed class NPCTradeZone : TradeZone, INPCTradeZone
{
    /// <summary>
    /// An empty list admits no one, so a zone with both lists empty is closed to NPCs.
    /// </summary>
    [Designer] internal List<ENPCType> _inputAccessNPCTypes = [];
    [Designer] internal List<ENPCType> _outAccessNPCTypes = [];

    public bool CheckInputAccessorNPC(ENPCType npcType) => _inputAccessNPCTypes.Contains(npcType);

    public bool CheckOutputAccessorNPC(ENPCType npcType) => _outAccessNPCTypes.Contains(npcType);

    public bool CheckAccessorNPC(ENPCType npcType) => CheckInputAccessorNPC(npcType) || CheckOutputAccessorNPC(npcType);
}
