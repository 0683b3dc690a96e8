/*
 * Serves as the rewarded and as the interstitial placement, with isRewarded setting the countdown,
 * the first poster and whether a reward is due. Show uses up the loaded ad, then either raises
 * DisplayFailed or hands the card a Showing whose callbacks raise this placement's events.
 */
namespace Noren.Content.Posters;

/// <summary>A full-screen placement. Each loaded poster can be shown once.</summary>
internal sealed class PosterPlacement(PosterMediation service, bool isRewarded)
    : AdPlacement(service, isRewarded ? "rewarded" : "interstitial"), IRewardedAds
{
    private const float RewardedSeconds = 5;
    private const float InterstitialSeconds = 3;

    /// <summary>
    /// Counts only shows that reach the card. Rewarded posters run 0, 1, 2, 0 and interstitial ones
    /// 1, 2, 0, 1.
    /// </summary>
    private int _shown;

    public event Action<AdInfo>? Displayed;

    public event Action<string>? DisplayFailed;

    public event Action<AdInfo>? Hidden;

    public event Action<AdReward, AdInfo>? ReceivedReward;

    public bool IsReady(string adUnitId) => LoadedAd?.AdUnitId == adUnitId;

    public override void Show(string adUnitId)
    {
        var ad = IsReady(adUnitId) ? LoadedAd : null;
        // Cleared before the checks, so a failed Show costs the ad too and a new Load is needed.
        LoadedAd = null;
        if (ad is null || Service.FailsToDisplay || Service.Card.IsShowing)
        {
            DisplayFailed?.Invoke(ad is null ? "No poster is loaded." : "The poster cannot be shown.");
            return;
        }

        // The two placements start at different posters, so that they do not repeat each other.
        var poster = Poster.Number(_shown++ + (isRewarded ? 0 : 1));
        // The card takes a null OnEarned as the sign of a poster that does not pay, and then holds
        // back its close button.
        Service.Card.Show(new Showing(poster, isRewarded ? RewardedSeconds : InterstitialSeconds, OnClosed: () => Hidden?.Invoke(ad))
        {
            OnClicked = () => ReportClick(ad),
            OnEarned = isRewarded ? () => ReceivedReward?.Invoke(new AdReward("poster", 1), ad) : null,
        });
        Displayed?.Invoke(ad);
        ReportRevenue(ad);
    }
}
