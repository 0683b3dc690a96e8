/*
 * Lists the remote parameters for RemoteConfigWrapper, which sends a member's name to the service
 * but finds its built-in default by the member itself.
 */
namespace Noren.Analytics;

/// <summary>A member's name is its key at the remote-configuration service.</summary>
public enum RemoteConfigKey
{
    ads_unlock_level,
    interstitial_rate,
    /// <summary>
    /// It has no built-in default, so an integer read gives 0 when the service has no usable value.
    /// </summary>
    ads_chest_rate,
    ads_chest_daily_limit,
    ads_chest_life_time,
    Ads_LevelUp_UnlockLevel,
    Ads_LevelUp_DailyLimit,
    Ads_Coin_UnlockLevel,
    Ads_Coin_DailyLimit,
    Ads_Coin_Reward_Factor,
    Ads_Speed_UnlockLevel,
    Ads_Speed_DailyLimit,
    Ads_Atk_UnlockLevel,
    Ads_Atk_DailyLimit,
    Ads_Quantity_SalmonRamen_UnlockLevel,
    Ads_Quantity_SalmonRamen_DailyLimit,
    Ads_Quantity_HerringRamen_UnlockLevel,
    Ads_Quantity_HerringRamen_DailyLimit,
    Ads_Quantity_OctopusRamen_UnlockLevel,
    Ads_Quantity_OctopusRamen_DailyLimit,
    Ads_Interactable_Duration,
}
