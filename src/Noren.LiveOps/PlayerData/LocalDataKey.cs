namespace RuraDe.PlayerData;

/// <summary>The member names are stored keys: renaming one loses its value.</summary>
public enum LocalDataKey
{
    CustomId = 0,
    LastPlayfabAccountLogin = 1,
    VibrationSetting = 2,
    GuideEquipBoat = 3,
    BuyCatCount = 1000,
    ClaimRandomboosterCount = 1001,
    BuyBoosterX2 = 1002,
    BuyBoosterAuto = 1003,
    BuyBoosterReduce = 1004,
    CheatPopup = 999999,
}
