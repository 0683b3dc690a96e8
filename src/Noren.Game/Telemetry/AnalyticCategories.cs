namespace Noren.Game.Telemetry;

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
