/*
 * Opens the shop popup on its gem tab when the player clicks.
 */
using Noren.LiveOps.GemShop;
using Zenfo.UI;

namespace Noren.LiveOps.Balances;

public sealed class UIGemLabel : Component
{
    public void OnOpenShopClick() => UIManager.ShowPopup(PopupName.Shop, new UIShopPopup.Param { Tab = ShopTab.Gem });
}
