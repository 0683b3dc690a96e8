namespace Noren.Game.Telemetry;

/// <summary>Why a balance changed. A member's name is sent with the currency event.</summary>
public enum eAnalyticItem
{
    MainQuest,
    Cashier,
    Monster,
    AdsBonusCoin,
    AdsFreeDiamond,
    AdsFreeRedGem,
    Levelup,
    LevelupAds,
    UnlockMap,
    UnlockMonsterArea,
    UnlockMachine,
    UnlockStand,
    UnlockCashier,
    UpgradeMachinePrice,
    UpgradeMachineSpeed,
    UpgradeCashierSpeed,
    GachaCostume,
    UpgradeCostume,
    AdsInterstitial,
    Unknown = 999998,
    CHEAT = 999999,
}
