/*
 * Shows one offer with its price and first reward, and buys it through ShopManager. The opener
 * passes a Param whose record id is looked up as a product id. OnShowing stores it for the buy
 * button, and Present fills the view only if the catalogue knows the offer.
 */
using Noren.UI.Alerts;
using Noren.UI.Popups;
using RuraDe.Shop;
using RuraDe.Status;
using Tavro.UI;
using Zenfo.UI;

namespace Noren.LiveOps.GemShop;

/// <summary>Sells one offer for gems.</summary>
public sealed class UIShop1ItemPopup : UIPopup
{
    private const string NoParameter = "UIShop1ItemPopup: Parameter is null.";

    [Designer] internal UIItem _item = null!;
    [Designer] internal UIItemQuantityFormat _quantityFormat = null!;
    [Designer] internal UIStatusCurrencyBuyLabel _buyLabel = null!;

    private Param? _param;

    public void OnBuyClick() => RequestBuyPack().Forget();

    public async Task RequestBuyPack()
    {
        // Without a valid parameter there is nothing to buy, and the click is ignored.
        if (_param is not null)
            await ShopManager.RequestBuyPack(_param.ShopRecordId);
    }

    protected override void OnShowing()
    {
        base.OnShowing();

        // The popup is reused, so what it showed last must not pass for an offer that it cannot show.
        _item.SetActive(false);
        _buyLabel.SetActive(false);
        // Null both when no parameter was passed and when it is of another type; this also clears
        // the offer of the previous showing, so the button cannot buy it.
        _param = Parameter as Param;
        if (_param is null)
        {
            UIManager.ShowAlertMessage(NoParameter, AlertType.Error);
            Log.Error(NoParameter);
        }
        else if (ConfigManager.Shop.GetByProductId(_param.ShopRecordId) is { } offer)
        {
            Present(offer);
        }
    }

    /// <summary>
    /// Runs only for a known offer. An unknown id leaves item and price hidden, with no message.
    /// </summary>
    private void Present(ConfigShopRecord offer)
    {
        _buyLabel.SetActive(true);
        _buyLabel.Setup(offer.GemPrice, ItemID.Gem);
        // A null or empty list stops here, with the price shown and the item still hidden. Of
        // several rewards only the first is presented.
        if (offer.GetLstRewards() is not [var reward, ..])
            return;

        _item.Setup(reward);
        // Only boosters have their quantity formatted here.
        if (reward.ItemType == nameof(ItemType.Booster))
            _quantityFormat.Setup(reward.Quantity);
    }

    public sealed class Param
    {
        public string ShopRecordId { get; init; } = "";
    }
}
