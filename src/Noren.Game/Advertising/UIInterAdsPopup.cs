using Noren.UI.Popups;

namespace Noren.Game.Advertising;

/// <summary>Offers a red gem for an interstitial.</summary>
public sealed class UIInterAdsPopup : UIPopup
{
    public const int RedGems = 1;

    /// <summary>The gem is for accepting: it is the player's even if the service has nothing to show.</summary>
    public void PlayAds()
    {
        AdsManager.Instance.ShowAd(AdsType.Interstitial);
        UIManager.Instance.UI_Panel_Main.UI_Panel_Reward.Activate(ECurrencyType.RedGem, RedGems, eAnalyticItem.AdsInterstitial);
        OnCloseClick();
    }
}
