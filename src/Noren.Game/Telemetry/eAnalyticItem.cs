namespace Noren.Game.Telemetry;

/// <summary>Why a balance changed. A member's name is sent with the currency event.</summary>
#pragma warning disable IDE1006 // The analytics reasons keep the name the events are filed under.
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
