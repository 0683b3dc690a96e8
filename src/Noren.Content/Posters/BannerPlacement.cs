/*
 * Keeps one strip at most and lets Refresh decide whether it is up. Create makes the strip and
 * starts the load; Show, Hide and the Loaded event all end in Refresh, so the wish and the ad may
 * arrive in either order.
 */
namespace Noren.Content.Posters;

/// <summary>The banner, which is up while it is both wanted and loaded. A press on it opens the poster that it announces.</summary>
internal sealed class BannerPlacement : AdPlacement, IBannerAds
{
    private BannerStrip? _strip;
    private bool _isWanted;

    public BannerPlacement(PosterMediation service)
        : base(service, "banner") => Loaded += _ => Refresh();

    public event Action<AdInfo>? Expanded;

    public event Action<AdInfo>? Collapsed;

    public float AdaptiveHeight => PosterTemplates.BannerHeight;

    public void Create(string adUnitId, BannerPosition position)
    {
        // This also clears the wish, so Show has to come after Create to have an effect.
        Destroy(adUnitId);
        _strip = PosterTemplates.Banner(position, Expand).Instantiate<BannerStrip>();
        Load(adUnitId);
    }

    public void SetBackgroundColor(string adUnitId, Color color) => _strip?._background.Color = color;

    public override void Show(string adUnitId)
    {
        _isWanted = true;
        Refresh();
    }

    public void Hide(string adUnitId)
    {
        _isWanted = false;
        Refresh();
    }

    public void Destroy(string adUnitId)
    {
        _strip?.SceneObject.Destroy();
        (_strip, LoadedAd, _isWanted) = (null, null, false);
    }

    private void Refresh()
    {
        // Revenue counts once for each change from down to up: a repeated Show adds nothing, but
        // Hide and then Show counts again.
        var wasUp = _strip is { IsActiveAndEnabled: true };
        _strip?.SetActive(_isWanted && LoadedAd is not null);
        if (!wasUp && _strip is { IsActiveAndEnabled: true })
            ReportRevenue(LoadedAd!);
    }

    private void Expand(Poster poster)
    {
        // Kept in a local, so that Collapsed names the same ad even if LoadedAd has changed by the
        // time the card closes.
        var ad = LoadedAd!;
        ReportClick(ad);
        Service.Card.Show(new Showing(poster, Seconds: 0, OnClosed: () => Collapsed?.Invoke(ad)));
        Expanded?.Invoke(ad);
    }
}
