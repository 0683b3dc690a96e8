namespace Noren.Game.Telemetry;

#pragma warning disable IDE1006 // The analytics reasons keep the name the events are filed under.
public enum eAnalyticItemType
{
    Reward,
    Continuity,
    Boost,
    Purchase,
}

/// <summary>The keys of the zones whose unlock has a reason of its own.</summary>
public enum AnalyticBuildingKey
{
    KitchenA_A,
    KitchenA_B,
    StandA_A,
    StandA_B,
    ManagementDesk,
    HuntingZone_A,
    HuntingZone_B,
}

public enum AnalyticBoosterType
{
    None,
    Coin,
}

public enum AnalyticObject
{
    Kitchen,
    Stand,
    HuntZone,
    MachinePrice,
    MachineSpeed,
}
