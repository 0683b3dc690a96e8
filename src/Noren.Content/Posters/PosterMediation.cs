namespace Noren.Content.Posters;

/// <summary>Stands in for a mediation service by showing the village's own posters. It uses no network and earns nothing.</summary>
public sealed class PosterMediation : IAdMediation
{
    private const float StartSeconds = 0.1f;

    public PosterMediation()
    {
        Rewarded = new PosterPlacement(this, isRewarded: true);
        Interstitial = new PosterPlacement(this, isRewarded: false);
        Banner = new BannerPlacement(this);
    }

    public IRewardedAds Rewarded { get; }

    public IFullScreenAds Interstitial { get; }

    public IBannerAds Banner { get; }

    public float ScreenDensity => 1;

    public bool IsTablet => false;

    /// <summary>Plays a service that has nothing to serve.</summary>
    public bool FailsToLoad { get; set; }

    /// <summary>Plays a service whose loaded advertisements turn out to be broken.</summary>
    public bool FailsToDisplay { get; set; }

    public PosterCard Card => field ??= PosterTemplates.Card.Instantiate<PosterCard>();

    public void Initialize(Action onStarted) => Card.CallLater(StartSeconds, onStarted);
}
