/*
 * Loads interstitials, passes on their events and starts the timer that offers them. Initialize
 * attaches the handlers, requests the first advertisement and then starts the timer. When one is
 * hidden or fails to display, the next is requested and the matching event raised, which the timer
 * uses to restart its countdown. Readiness and the actual showing go through AdsManager.
 */
using Noren.UI.Popups;

namespace Noren.Game.Advertising;

/// <summary>Keeps an interstitial loaded. One is only ever shown to a player who has accepted the offer.</summary>
public sealed class AdsInterManager : Component
{
    [Designer] internal AdsSettingSO? _adsSetting;
    [Designer] internal AdsInterTimer? _adsInterTimer;

    public event Action? EventOnInterstitialDisplayed;

    public event Action? EventOnInterstitialAdFailedToDisplay;

    public event Action? EventOnInterstitialAdHidden;

    public AdsSettingSO? AdsSetting => _adsSetting;

    public AdsInterTimer? AdsInterTimer => _adsInterTimer;

    private static IFullScreenAds Placement => Services.Get<IAdMediation>().Interstitial;

    public void Initialize()
    {
        // Handlers go on before the first load so that its outcome is not missed. Each call adds
        // them again, so Initialize must run only once.
        Listen(Placement);
        LoadInterstitialAd();
        if (_adsInterTimer is null)
            Log.Error("AdsInterTimer is not assigned in AdsInterManager.");
        else
            _adsInterTimer.Initialize();
    }

    public void LoadInterstitialAd()
    {
        Log.Info("Loading interstitial ad...");
        Placement.Load(_adsSetting?.AdUnitIdAndroid_Interstitial ?? "");
    }

    public bool CanShowInterstitialAd()
    {
        if (!AdsManager.Instance.IsAdsUnlocked)
            Log.Info("Ads are not unlocked yet. Cannot show ads.");
        else if (_adsSetting is not { EnableInterstitialAds: true })
            Log.Info("Interstitial ads are disabled in settings.");
        else
            return true;
        return false;
    }

    /// <summary>
    /// When nothing is ready this call only requests a load; nothing is shown later on its behalf.
    /// </summary>
    public void ShowInterstitialAd()
    {
        if (AdsManager.Instance.IsAdReady(AdsType.Interstitial))
        {
            AdsManager.Instance.ShowAd(AdsType.Interstitial);
            return;
        }

        Log.Info("Interstitial ad not ready, loading ad...");
        LoadInterstitialAd();
    }

    public void TestShowInterAdsPopup() => OpenOffer();

    internal static void OpenOffer() => Zenfo.UI.UIManager.ShowPopup(nameof(UIPopupName.AdsInterPopup));

    private void Listen(IFullScreenAds ads)
    {
        ads.Loaded += ad => Log.Info("Interstitial ad loaded successfully: " + ad.AdUnitId);
        ads.LoadFailed += message => Log.Error("Interstitial ad failed to load: " + message);
        ads.RevenuePaid += ad =>
            Log.Info($"Interstitial ad revenue paid: {ad.Revenue} from {ad.NetworkName} " +
                $"for ad unit {ad.AdUnitId} at placement {ad.Placement}");
        ads.Displayed += ad =>
        {
            // Listeners run before the analytics call, so an exception from one of them would keep
            // the view from being reported.
            EventOnInterstitialDisplayed?.Invoke();
            AdsAnalytics.LogWatchAds(AdsType.Interstitial, ad);
        };
        // The event is read when the advertisement closes, not when this handler is attached, so
        // listeners added later are called too.
        ads.Hidden += _ => ReloadAndRaise(EventOnInterstitialAdHidden);
        ads.DisplayFailed += _ => ReloadAndRaise(EventOnInterstitialAdFailedToDisplay);
    }

    private void ReloadAndRaise(Action? listeners)
    {
        // Loading comes first, so the next advertisement is already requested when the listeners
        // run.
        LoadInterstitialAd();
        listeners?.Invoke();
    }
}
