namespace Noren.Game.Zones;

/// <summary>An area in which items or money change hands between a creature and a building.</summary>
public interface ITradeZone : IItemReceiver,
    IRegisterReference<IUnlockZoneProperty?, Transform, IBuildingInventoryModule, IBuildingInventoryModule?, string, string?>
{
    string BuildingKey { get; }
    string? InputItemKey { get; }

    /// <summary>Money paid into the zone that has not landed yet.</summary>
    int TempMoney { get; set; }

    bool RegisterItemReceiver(ICreatureItemReceiver itemReceiver, bool register);

    /// <summary>How much of the unlock price is neither paid nor on its way.</summary>
    int CanReceiveMoney();
}

/// <summary>Input and output are the building's: a creature with input access brings items, one with output access takes them.</summary>
public interface IPlayerTradeZone : ITradeZone
{
    bool CheckInputAccessorPlayer();
    bool CheckOutputAccessorPlayer();
    bool CheckAccessorPlayer();
}

public interface INPCTradeZone : ITradeZone
{
    bool CheckInputAccessorNPC(ENPCType npcType);
    bool CheckOutputAccessorNPC(ENPCType npcType);
    bool CheckAccessorNPC(ENPCType npcType);
}
