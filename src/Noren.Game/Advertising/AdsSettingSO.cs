/*
 * Holds the ad unit ids, switches and banner looks that a designer sets and AdsManager reads. The
 * getters return the current field, so a changed banner or interstitial switch applies from the
 * next request to show one.
 */
namespace Noren.Game.Advertising;

public sealed class AdsSettingSO : DataAsset
{
    [Designer] internal bool _enableAds = true;
    [Designer] internal string _adUnitIdAndroid_Interstitial = "";
    [Designer] internal string _adUnitIdAndroid_Rewarded = "";
    [Designer] internal string _adUnitIdAndroid_Banner = "";
    [Designer] internal bool _enableBannerAds = true;
    /// <summary>
    /// Colour and position are read when the banner is created, so a later change does not restyle
    /// a banner that already exists.
    /// </summary>
    [Designer] internal Color _bannerBackgroundColor = Color.White;
    [Designer] internal BannerPosition _bannerPosition = BannerPosition.BottomCenter;
    [Designer] internal bool _enableInterstitialAds = true;

    public bool EnableAds => _enableAds;
    public string AdUnitIdAndroid_Interstitial => _adUnitIdAndroid_Interstitial;
    public string AdUnitIdAndroid_Rewarded => _adUnitIdAndroid_Rewarded;
    public string AdUnitIdAndroid_Banner => _adUnitIdAndroid_Banner;
    public bool EnableBannerAds => _enableBannerAds;
    public Color BannerBackgroundColor => _bannerBackgroundColor;
    public BannerPosition BannerPosition => _bannerPosition;
    public bool EnableInterstitialAds => _enableInterstitialAds;
}
