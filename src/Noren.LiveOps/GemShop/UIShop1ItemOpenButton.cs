/*
 * Opens the single-offer popup for the record id set in the designer.
 */
using Zenfo.UI;

namespace Noren.LiveOps.GemShop;

public sealed class UIShop1ItemOpenButton : Component
{
    [Designer] internal string _shopRecordId = "";

    public void OnClick() => UIManager.ShowPopup(PopupName.Shop1Item, new UIShop1ItemPopup.Param { ShopRecordId = _shopRecordId });
}
