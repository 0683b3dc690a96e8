namespace Noren.Game.Advertising;

/// <summary>Only coins are ever dropped; the other kinds are reserved.</summary>
public enum AdsInteractableType
{
    Ads_Coin,
    Ads_Speed,
    Ads_Atk,
    Ads_Quantity_SalmonRamen,
    Ads_Quantity_HerringRamen,
    Ads_Quantity_OctopusRamen,
}

public sealed class AdsInteractableSettingSO : DataAsset
{
    [Designer] public AdsInteractableType Type;
    [Designer] public Sprite? AdsTypeIcon;

    /// <summary>How many may lie about at once.</summary>
    [Designer] public int LimitCount;

    [Designer] public long LifeTimeSecond;

    /// <summary>Rewarded views in one UTC day.</summary>
    [Designer] public long DailyLimit;

    [Designer] public Sprite? RewardIcon;

    /// <summary>Not used by coins, whose reward follows the player's fortune.</summary>
    [Designer] public int RewardCount;

    [Designer] public string AdsUnitKey = "";
}
