namespace Noren.Game.Advertising;

/// <summary>The outside service that fills the game's placements. It calls back on the main thread.</summary>
public interface IAdMediation
{
    IRewardedAds Rewarded { get; }

    IFullScreenAds Interstitial { get; }

    IBannerAds Banner { get; }

    /// <summary>Screen pixels per density-independent point.</summary>
    float ScreenDensity { get; }

    bool IsTablet { get; }

    void Initialize(Action onStarted);
}

public interface IAds
{
    event Action<AdInfo> Loaded;

    /// <summary>Carries the service's message.</summary>
    event Action<string> LoadFailed;

    event Action<AdInfo> Clicked;

    event Action<AdInfo> RevenuePaid;

    void Show(string adUnitId);
}

/// <summary>A showing raises Displayed, RevenuePaid and at last Hidden; or DisplayFailed alone, as when nothing was loaded.</summary>
public interface IFullScreenAds : IAds
{
    event Action<AdInfo> Displayed;

    /// <summary>Carries the service's message.</summary>
    event Action<string> DisplayFailed;

    event Action<AdInfo> Hidden;

    void Load(string adUnitId);

    bool IsReady(string adUnitId);
}

public interface IRewardedAds : IFullScreenAds
{
    /// <summary>Raised before Hidden, and only when the advertisement was watched to its end.</summary>
    event Action<AdReward, AdInfo> ReceivedReward;
}

/// <summary>A banner loads by itself once it has been created.</summary>
public interface IBannerAds : IAds
{
    event Action<AdInfo> Expanded;

    event Action<AdInfo> Collapsed;

    float AdaptiveHeight { get; }

    void Create(string adUnitId, BannerPosition position);

    void SetBackgroundColor(string adUnitId, Color color);

    void Hide(string adUnitId);

    void Destroy(string adUnitId);
}

public enum BannerPosition
{
    TopCenter,
    BottomCenter,
}
