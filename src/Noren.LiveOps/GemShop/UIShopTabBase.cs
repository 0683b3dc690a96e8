using Noren.LiveOps.Widgets;

namespace RuraDe.Shop;

/// <summary>A page of the shop. It takes the click of its tab away from the tab, so that only the shop turns pages.</summary>
public class UIShopTabBase : UITabBase
{
    [Designer] public UIShopTab? UIShopPopup;

    private DesignerEvent? TabClick => _tab?.GetComponent<Button>()?.OnClick;

    public void Show()
    {
    }

    protected override void OnCreated()
    {
        TabClick?.RemoveAllListeners();
        TabClick?.AddListener(Show);
    }

    protected override void OnDestroyed() => TabClick?.RemoveAllListeners();
}
