namespace RuraDe;

/// <summary>The back end's tuning values. A member that it leaves out keeps its default; times are Unix seconds.</summary>
public sealed class ServerGameConfig
{
    public ShopConfig? ShopConfig;
    public IdleRewardConfig? IdleRewardConfig;
    public EarningBoostConfig? EarningBoostConfig;
    public EventSpecialOfferConfig? EventSpecialOfferConfig;
    public AIConfig? AIConfig;
    public WildAnimalConfig? WildAnimalConfig;
    public EnergyConfig? EnergyConfig;
    public GamePlayConfig GamePlayConfig = new();
    public BattlePassConfig BattlePassConfig = new();
    public TutorialConfig TutorialConfig = new();
    public WorldAppConfig WorldAppConfig = new();
}

public sealed class ShopConfig
{
    public long TimeSecondEachGem = 11;
}

public sealed class IdleRewardConfig
{
    public long WaitTime = 86400;
}

public sealed class EarningBoostConfig
{
    public float Multiplier = 1;
    public long TimeEnd;
    public long TimeStart;
}

public sealed class EventSpecialOfferConfig
{
    public long TimeEnd;
    public long TimeStart;
    public string? TextName;
    public string? TextBonus;
    public string? TextHeroes;
    public string? TextFree;
    public string? TextRateSss;
    public string? TextRateSs;
    public string? TextDiscount;
}

public sealed class AIConfig
{
    public string ReGenMessagePrefix = "";
    public string ReGenMessageSuffix = "";
}

public sealed class WildAnimalConfig
{
    public int DailyExpLimit = 999;
}

public sealed class EnergyConfig
{
    public int Capping = 60;
    public int Pacing = 180;
}

public sealed class GamePlayConfig
{
    public int DefaultCoin = 2000;
    public int DefaultLevel = 1;
}

public sealed class BattlePassConfig
{
    public int BattlePassPlusBonusLevel = 20;
    public int EnergyCappingBonus = 12;
    public string IAPBattlePassName = "BattlePass";
    public string IAPBattlePassPlusName = "BattlePassPlus";
}

public sealed class TutorialConfig
{
    public int TutorialBuildBarnDuration = 5;
}

public sealed class WorldAppConfig
{
    public string PaymentAddress = "";
}
