/*
 * Holds the loading and the events that the placements share. Load waits on the service's card,
 * stores the result in LoadedAd and raises Loaded or LoadFailed; the subclasses decide in Show
 * what becomes of the ad.
 */
namespace Noren.Content.Posters;

/// <summary>What every placement does. Like a real service, it answers a load a little later and never inside the call.</summary>
internal abstract class AdPlacement(PosterMediation service, string placement) : IAds
{
    private const float LoadSeconds = 0.2f;

    private bool _isLoading;

    public event Action<AdInfo>? Loaded;

    public event Action<string>? LoadFailed;

    public event Action<AdInfo>? Clicked;

    public event Action<AdInfo>? RevenuePaid;

    protected PosterMediation Service => service;

    protected AdInfo? LoadedAd { get; set; }

    public void Load(string adUnitId)
    {
        // A call during the wait is dropped, even for another unit, and the answer carries the
        // first call's id.
        if (_isLoading)
            return;

        _isLoading = true;
        service.Card.CallLater(LoadSeconds, () =>
        {
            // Cleared before the events, so that a handler may call Load again at once.
            _isLoading = false;
            // FailsToLoad is read when the wait ends, and a failure also drops an ad loaded
            // earlier.
            LoadedAd = service.FailsToLoad ? null : new AdInfo(adUnitId, "Village posters", placement, Revenue: 0);
            if (LoadedAd is { } ad)
                Loaded?.Invoke(ad);
            else
                LoadFailed?.Invoke("No poster is available.");
        });
    }

    public abstract void Show(string adUnitId);

    protected void ReportClick(AdInfo ad) => Clicked?.Invoke(ad);

    protected void ReportRevenue(AdInfo ad) => RevenuePaid?.Invoke(ad);
}
