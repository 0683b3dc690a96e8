/*
 * Drives the banner placement through the mediation service. StartBanner runs when the service has
 * started and attaches its handlers before it creates the banner, so that no load result can slip
 * by unheard. Showing goes through ShowAd, which also demands that ads are unlocked, while hiding
 * and destroying go straight to the service.
 */
namespace Noren.Game.Advertising;

public sealed partial class AdsManager
{
    private string BannerId => _adsSetting.AdUnitIdAndroid_Banner;

    public void ShowBannerAd()
    {
        if (_adsSetting.EnableBannerAds)
            ShowAd(AdsType.Banner);
        else
            Log.Info("Banner ads are disabled in settings.");
    }

    public void HideBannerAd() => Mediation?.Banner.Hide(BannerId);

    public void DestroyBannerAd() => Mediation?.Banner.Destroy(BannerId);

    public void SetAdaptiveBanner(bool isAdaptive)
    {
        if (isAdaptive)
            Log.Info($"Adaptive banner height: {Mediation?.Banner.AdaptiveHeight}");
    }

    /// <summary>In density-independent points.</summary>
    public float CalculateOptimalBannerWidth()
    {
        // A phone 1080 pixels wide at density 3 has 360 points and gets 342; a tablet of 800
        // points gets 720, still under its cap.
        var points = Screen.Width / (Mediation?.ScreenDensity ?? 1);
        return Mediation is { IsTablet: true } ? MathF.Min(points * 0.9f, 728) : MathF.Min(points * 0.95f, 400);
    }

    private void StartBanner(IBannerAds banner)
    {
        banner.Loaded += _ => Log.Info("Banner ad loaded successfully");
        banner.LoadFailed += message => Log.Error("Banner ad failed to load: " + message);
        banner.Clicked += _ => Log.Info("Banner ad clicked");
        banner.Expanded += _ => Log.Info("Banner ad expanded");
        banner.Collapsed += _ => Log.Info("Banner ad collapsed");
        banner.RevenuePaid += AdEvents.SendBannerRevenue;
        banner.Create(BannerId, _adsSetting.BannerPosition);
        banner.SetBackgroundColor(BannerId, _adsSetting.BannerBackgroundColor);
    }
}
