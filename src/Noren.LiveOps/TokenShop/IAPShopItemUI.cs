/*
 * Fills one shop tile from a catalogue record and hands the same record to the buy button. The
 * useToken flag goes to the button and also picks the icon and the price here, so the three must
 * keep agreeing on the currency.
 */
using Tavro.UI;

namespace Noren.LiveOps.TokenShop;

/// <summary>The tile of a product that costs tokens.</summary>
public class IAPShopItemUI : Component
{
    [Designer] internal UIItem _packItem = null!;
    [Designer] internal UIIcon _priceCurrencyIcon = null!;
    [Designer] internal Label _labelPrice = null!;
    [Designer] internal IAPButton _iapButton = null!;
    [Designer] internal Label _labelTag = null!;
    [Designer] internal SceneObject _objTag = null!;

    public virtual void Setup(ConfigIAPRecord? iapRecord, bool useToken)
    {
        // A null record changes nothing, so the tile keeps its earlier content.
        if (iapRecord is null)
            return;

        _iapButton.Setup(iapRecord, useToken);
        _packItem.Setup(new ItemInfo(iapRecord.ProductId, 1));
        _priceCurrencyIcon.Setup(useToken ? iapRecord.TokenName : iapRecord.NativeTokenName);
        _labelPrice.Text = $"{(useToken ? iapRecord.TokenPrice : iapRecord.NativeTokenPrice)}";
        // A null or empty tag hides the whole tag object, not just its text.
        _objTag.SetActive(!string.IsNullOrEmpty(iapRecord.Tag));
        _labelTag.Text = iapRecord.Tag ?? "";
    }
}
