using Zenfo.Utils;

namespace Noren.Game.Advertising;

/// <summary>The game's one door to the mediation service. Nothing is shown before the player has reached the unlock level.</summary>
public sealed partial class AdsManager : Modules.DesignPatterns.Singletons.SingletonMono<AdsManager>
{
    [Designer] internal AdsSettingSO _adsSetting = new();
    [Designer] internal AdsInterManager? _adsInterManager;

    private AdViewCounts? _views;
    private bool _isInit;
    private bool isInitialized;
    private bool _isAdsUnlocked;

    public enum AdEventType
    {
        Item,
        Tower,
        Speed,
        Buff,
        Clear,
        Heart,
    }

    public bool IsAdsUnlocked => _isAdsUnlocked;

    // Without a service no advertisement is ever ready, and the game plays on.
    private static IAdMediation? Mediation => Services.Find<IAdMediation>();

    private AdViewCounts Views => _views ??= new AdViewCounts();

    public void Initialize(int playerLevel)
    {
        if (_isInit)
            return;

        _isInit = true;
        _views ??= new AdViewCounts();
        LevelManager.Instance.OnLevelUp += CheckUnlock;
        if (Mediation is { } service)
            service.Initialize(onStarted: () => OnServiceStarted(service, playerLevel));
    }

    /// <summary>Whether the mediation service has reported itself started.</summary>
    public bool IsInitialized() => isInitialized;

    public void CheckUnlock(int newLevel)
    {
        if (IsAdsUnlocked || newLevel < RemoteConfigWrapper.GetIntValue(RemoteConfigKey.ads_unlock_level))
            return;

        _isAdsUnlocked = true;
        _adsInterManager?.AdsInterTimer?.ResetCountdown();
        ShowBannerAd();
    }

    public bool IsAdReady(AdsType adsType)
    {
        switch (adsType)
        {
            case AdsType.Rewarded:
                return Mediation?.Rewarded.IsReady(_adsSetting.AdUnitIdAndroid_Rewarded) ?? false;
            case AdsType.Interstitial:
                return Mediation?.Interstitial.IsReady(_adsSetting.AdUnitIdAndroid_Interstitial) ?? false;
            case AdsType.Banner:
                return true;
            default:
                Log.Info($"Unsupported ad type: {adsType}");
                return false;
        }
    }

    /// <summary>Does not ask whether the placement is ready: the service reports a failed display when it is not.</summary>
    public void ShowAd(AdsType adsType)
    {
        if (!IsAdsUnlocked)
        {
            Log.Info("Ads are not unlocked yet. Cannot show ads.");
            return;
        }

        switch (adsType)
        {
            case AdsType.Rewarded:
                Mediation?.Rewarded.Show(_adsSetting.AdUnitIdAndroid_Rewarded);
                break;
            case AdsType.Interstitial when !_adsSetting.EnableInterstitialAds:
                Log.Info("Interstitial ads are disabled in settings.");
                break;
            case AdsType.Interstitial:
                Mediation?.Interstitial.Show(_adsSetting.AdUnitIdAndroid_Interstitial);
                break;
            case AdsType.Banner:
                Mediation?.Banner.Show(_adsSetting.AdUnitIdAndroid_Banner);
                break;
            default:
                Log.Error($"Unsupported ad type: {adsType}");
                break;
        }
    }

    public int GetAdCount(string adType) => Views[adType];

    public TimeSpan GetTimeUntilNextReset() => TimeSpan.FromSeconds(DateUtils.GetSecondTillTomorrow(Time.LocalNow));

    /// <summary>Does nothing: a view is counted when its reward is granted.</summary>
    public void UpdateAdTracking()
    {
    }

    // Counts that were never loaded must not be written over the stored ones.
    protected override void OnQuit() => _views?.SaveOnQuit();

    private void OnServiceStarted(IAdMediation service, int playerLevel)
    {
        Log.Info("The advertising service has started");
        StartRewarded(service.Rewarded);
        _adsInterManager?.Initialize();
        StartBanner(service.Banner);
        isInitialized = true;

        // A level-up may have unlocked advertising while there was no banner to show yet.
        if (IsAdsUnlocked)
            ShowBannerAd();
        CheckUnlock(playerLevel);
    }
}
