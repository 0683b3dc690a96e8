/*
 * Turns a displayed advertisement into analytics events. LogWatchAds sends the revenue event for
 * any type, and for a rewarded one first calls LogWatchAdRewardCount, which sends a numbered event
 * and advances a counter kept in the preferences.
 */
using Noren.Engine.Storage;

namespace Noren.Game.Advertising;

/// <summary>Reports every displayed full-screen advertisement, and numbers the rewarded ones seen on this device.</summary>
public static class AdsAnalytics
{
    private const string _localKeyRewardAdsCount = "RewardAdsCount";

    public static void LogWatchAds(AdsType adsType, AdInfo adsInfo)
    {
        if (adsType == AdsType.Rewarded)
            LogWatchAdRewardCount();

        AnalyticsManager.LogEvent(AnalyticEventID.ad_revenue_sdk,
        [
            new(AnalyticParam.play_mode, AnalyticManager.PlayModeDefault),
            new(AnalyticParam.level, $"{GameManager.Instance.ES3Saver.CurrentPlayerLevel}"),
            new(AnalyticParam.ad_format, adsType.ToString()),
            new(AnalyticParam.value, (float)adsInfo.Revenue),
            new(AnalyticParam.currency, "USD"),
            new(AnalyticParam.location, adsInfo.Placement),
            new(AnalyticParam.ad_network, adsInfo.NetworkName),
        ]);
    }

    public static void LogWatchAdRewardCount()
    {
        // The event carries the count from before this view: a stored 3 sends ad_rw_watch_3 and
        // leaves 4 for the next.
        var seen = Preferences.GetInt(_localKeyRewardAdsCount);
        AnalyticsManager.LogEvent($"ad_rw_watch_{seen}", []);
        Preferences.SetInt(_localKeyRewardAdsCount, seen + 1);
    }
}
