/*
 * Opens the shop popup on a click, without a parameter.
 */
using Zenfo.UI;

namespace Noren.LiveOps.GemShop;

public sealed class UIShopButton : Component
{
    public void OnClick() => UIManager.ShowPopup(PopupName.Shop, null);
}
