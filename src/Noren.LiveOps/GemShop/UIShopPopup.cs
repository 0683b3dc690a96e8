using Noren.LiveOps.TokenShop;
using Noren.UI.Popups;

namespace Noren.LiveOps.GemShop;

public enum ShopTab
{
    Gem,
    Coin,
    Booster,
}

/// <summary>The shop. All of it is on one page, whichever tab its opener asks for.</summary>
public sealed class UIShopPopup : UIPopup
{
    [Designer] internal IAPShop _iapShop = null!;

    protected override void OnShowing()
    {
        base.OnShowing();
        _iapShop.Setup();
    }

    public sealed class Param
    {
        public ShopTab Tab { get; init; }
    }
}
