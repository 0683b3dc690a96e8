/*
 * Connects the offer's item to the popup's claim handler when the popup is shown. Setup and
 * IAPClaim have empty bodies, so showing the popup changes no label.
 */
using Noren.UI.Popups;
using RuraDe.IAP;

namespace Noren.LiveOps.TokenShop;

/// <summary>The wiring of a special offer's popup. The catalogue holds no such offer, and no screen opens it.</summary>
public sealed class UISpecialOfferPopup : UIPopup
{
    [Designer] public IAPItemUI IAPItemUI = null!;
    [Designer] public Label? TextName;
    [Designer] public Label? TextBonus;
    [Designer] public Label? TextHeroes;
    [Designer] public Label? TextFree;
    [Designer] public Label? TextRateSss;
    [Designer] public Label? TextRateSs;
    [Designer] public Label? TextDiscount;
    [Designer] internal QvToggle? _tglLoading;

    private bool _isInit;

    public void Setup()
    {
    }

    public void IAPClaim(string orderId)
    {
    }

    protected override void OnShowing()
    {
        // The flag and the handler are set in one step, so later showings skip this and keep the
        // handler from the first.
        if (!_isInit)
            (_isInit, IAPItemUI.CustomClaim) = (true, IAPClaim);
        base.OnShowing();
        Setup();
    }

    public sealed class IAPResponse : IAPClaimOrderRequest.Response;
}
