using Noren.UI.Alerts;
using Zenfo.UI;

namespace Noren.LiveOps.Shell;

public enum HomeTab
{
    Wallet,
    Quest,
    Home,
    Boat,
    Shop,
}

/// <summary>The tab bar along the bottom. Its items and icons are listed in the order of <see cref="HomeTab"/>.</summary>
public sealed class UIHomeTabController : Component
{
    [Designer] internal List<UIHomeTabItem> _lstTabitems = [];
    [Designer] internal List<Sprite> _lstSpriteTabIcons = [];

    public IReadOnlyList<Sprite> LstSpriteTabIcons => _lstSpriteTabIcons;

    public void Setup() => Item(HomeTab.Home).OnClick();

    public void OnTabClick(HomeTab tabEnum)
    {
        UIManager.HideAllPopups();
        if (tabEnum > HomeTab.Home)
            UIManager.ShowAlertMessage("Coming Soon", AlertType.Normal);
    }

    public void OnPopupOpened(string popupName)
    {
        if (popupName == PopupName.Wallet)
            Item(HomeTab.Wallet).Tab.OnBaseClick();
        else if (popupName == PopupName.Social)
            Item(HomeTab.Quest).Tab.OnBaseClick();
    }

    protected override void OnStart()
    {
        GameUtils.ForeachEnum<HomeTab>(tab => Item(tab).Setup(tab));
        UIManager.OnPopupOpened += OnPopupOpened;
    }

    protected override void OnDestroyed() => UIManager.OnPopupOpened -= OnPopupOpened;

    private UIHomeTabItem Item(HomeTab tab) => _lstTabitems[(int)tab];
}
