/*
 * Links a request for a rewarded ad to the reward that the service reports later. ShowRewardedAd
 * stores the action and shows the ad or starts a load; GrantReward, raised by the service, counts
 * the view and runs the action. StartRewarded wires the events and keeps one ad loaded ahead by
 * loading again after each hiding or failure.
 */
namespace Noren.Game.Advertising;

public sealed partial class AdsManager
{
    private const int LongestRetryExponent = 6;

    private Action<AdReward, AdInfo>? pendingRewardAction;
    private string adUnitKey = "";
    private int retryAttempt;

    /// <summary>Runs the action once if the reward is earned. A later request takes the place of one that is still waiting.</summary>
    public void ShowRewardedAd(string adUnitKey, Action<AdReward, AdInfo>? rewardAction)
    {
        var eventName = "Ads_" + adUnitKey;
        AdEvents.SendStatus(eventName, adUnitKey, "attempt");
        this.adUnitKey = adUnitKey;
        // Captures the key and event name of this request, so the "completed" status stays right
        // after the fields are cleared or overwritten.
        pendingRewardAction = (reward, ad) =>
        {
            AdEvents.SendStatus(eventName, adUnitKey, "completed");
            rewardAction?.Invoke(reward, ad);
        };

        if (IsAdReady(AdsType.Rewarded))
        {
            ShowAd(AdsType.Rewarded);
            return;
        }

        AdEvents.SendStatus(eventName, adUnitKey, "not_ready");
        Log.Info("Ad not ready, loading ad...");
        LoadRewardedAd();
    }

    public void LoadRewardedAd() => Mediation?.Rewarded.Load(_adsSetting.AdUnitIdAndroid_Rewarded);

    private void StartRewarded(IRewardedAds ads)
    {
        ads.Loaded += _ => retryAttempt = 0;
        // The wait doubles with each failure in a row: 2, 4, 8 and so on up to 64 from the sixth.
        // A successful load starts it over.
        ads.LoadFailed += _ => CallLater(1 << Math.Min(++retryAttempt, LongestRetryExponent), LoadRewardedAd);
        ads.Displayed += ad => AdsAnalytics.LogWatchAds(AdsType.Rewarded, ad);
        ads.RevenuePaid += AdEvents.SendRewardedRevenue;
        ads.ReceivedReward += GrantReward;
        ads.Hidden += _ => LoadRewardedAd();
        ads.DisplayFailed += message =>
        {
            AdEvents.SendStatus("reward_ad_" + adUnitKey, adUnitKey, "failed", message);
            LoadRewardedAd();
        };
        LoadRewardedAd();
    }

    private void GrantReward(AdReward reward, AdInfo ad)
    {
        if (pendingRewardAction is not { } pay)
            return;

        AdEvents.SendStatus("reward_ad_" + ad.AdUnitId, ad.AdUnitId, "completed");
        Views.Count(adUnitKey);

        // Cleared before paying: the action may fail, or ask for the next advertisement.
        (pendingRewardAction, adUnitKey) = (null, "");
        pay(reward, ad);
    }
}
