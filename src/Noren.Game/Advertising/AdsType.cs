/*
 * Names the placements between which AdsManager chooses when showing ads.
 */
namespace Noren.Game.Advertising;

public enum AdsType
{
    Rewarded,
    Interstitial,
    Banner,
}
