/*
 * Lays out the home screen on a canvas and wires its buttons. Build adds UIGlobalWrapper, draws
 * the backdrop, fills a page with offers, shortcuts and tabs, and then builds the top bar, storing
 * in the wrapper the parts it needs. Most buttons carry a small component on their own object
 * whose method handles the click. Balance makes every currency pill, and Gems is shared by the top
 * bar and GemsInPlainSight so that the two copies line up.
 */
using Mail;
using Noren.Content.Startup;
using Noren.LiveOps.Balances;
using Noren.LiveOps.GemShop;
using Noren.LiveOps.Popups;
using Noren.LiveOps.Shell;
using Noren.UI.Popups;
using RuraDe.Event;
using RuraDe.Status;
using Tavro.UI;
using Facade = Zenfo.UI.UIManager;

namespace Noren.Content.LiveOps;

/// <summary>What the player sees after logging in: balances above, offers and mail down the sides, tabs below.</summary>
internal static class HomeScreen
{
    /// <summary>
    /// Measured down from the top edge. GemsInPlainSight uses it together with GemsX, so moving the
    /// bar moves the popup's copy too.
    /// </summary>
    private const float BarY = -50;
    private const float FirstButtonY = -224;
    /// <summary>
    /// The offers stand at -224, -356 and -488. Columns follows from the same numbers: 224 + 264 +
    /// 100 = 588 down.
    /// </summary>
    private const float Pitch = 132;
    private const float GemsX = -188;

    // The buttons down the sides with their captions, and some air: how wide, and how far down from the top the lowest reaches.
    private static readonly Vector2 Columns = new(140, -FirstButtonY + (2 * Pitch) + 100);

    public static UIGlobalWrapper Build(Canvas screen) => screen.SceneObject.Add<UIGlobalWrapper>(home =>
    {
        TitlePicture.Backdrop(screen, columns: Columns);
        home._canvas = screen;
        home._uiAnimation = screen.SceneObject.Add<UIGlobalAnimation>();
        home._globalNotice = screen.SceneObject.Add<UIGlobalNotice>();

        var page = screen.Box("Home").Fill();
        Offers(page);
        Shortcuts(page);
        home._homeTab = HomeTabs.Build(screen, page);
        TopBar(home, screen.Box("Top bar").Fill());
    });

    /// <summary>Repeats the top bar's gems over the dimming of a popup in which they are spent, right over the bar's own.</summary>
    public static void GemsInPlainSight(UIPopup popup)
    {
        var gems = Gems(popup);
        // Vector2.One is the top right corner, the same anchor that Gems uses, so the copy keeps
        // the bar's place whatever the popup's own size.
        gems.SceneObject.Add<OutsideFrame>(place => (place.Anchor, place.Offset) = (Vector2.One, new Vector2(GemsX, BarY)));
        // Setup runs as the popup is being shown, not when it is built.
        popup.OnShowingEvent.Bind(gems.Setup);
    }

    private static void TopBar(UIGlobalWrapper home, Component bar)
    {
        var portrait = bar.Icon(Art.Ui.RoundButton, 84).At(Anchor.TopLeft, 52, BarY);
        portrait.Icon(Art.Icons.Profile, 56).At(0, 2);
        home._playFabIdLabel = bar.Pill(null, out var id, dark: true).Sized(268, 36).At(Anchor.TopLeft, 146, -116)
            .SceneObject.Add<UIPlayFabIdLabel>(label => label._playFabIdLabel = id);
        id.Fill(12, 2, 40, 3).FontSize = 18;
        home._playFabIdLabel.Icon(Art.Icons.Copy, 30).At(Anchor.Right, -24);
        // The whole pill takes the press; the copy icon is only a picture on it.
        home._playFabIdLabel.SceneObject.Require<Image>().Pressable().Calls(home._playFabIdLabel.OnCopyClick);

        // Measured from the right edge, energy spans 600 to 476, coins 454 to 298, gems 276 to 100
        // and the gear 86 to 10. Widening one means shifting its neighbours.
        Balance(bar, Art.UiShop.Energy, ItemID.Energy).Sized(124, 44).At(Anchor.TopRight, -538, BarY);
        var coins = Balance(bar, Art.Icons.Coin, ItemID.Coin).Sized(156, 44).At(Anchor.TopRight, -376, BarY);
        var gems = Gems(bar);
        // The plus badge covers the last 42 on the right, so the number stops 48 short of the
        // edge. This is done here and not in Gems, because the popup's copy has neither badge nor
        // click.
        gems._labelBalance.Fill(40, 2, 48, 3);
        gems.Surface(Art.Ui.BadgeGreen).Sized(40).At(Anchor.Right, -22).Icon(Art.Icons.Plus, 28);
        gems.SceneObject.Require<Image>().Pressable().Calls(gems.SceneObject.Add<UIGemLabel>().OnOpenShopClick);
        home._uiCurrency = bar.SceneObject.Add<UICurrency>(currency =>
            (currency._gemLabel, currency._coinLabel) = (gems, coins.SceneObject.Add<UICoinLabel>()));

        bar.RoundButton(Art.Icons.Gear, 76).At(Anchor.TopRight, -48, BarY).Calls(home.OnSettingClick);
    }

    private static UIStatusLabel Gems(Component bar) =>
        Balance(bar, Art.Icons.Diamond, ItemID.Gem).Sized(176, 44).At(Anchor.TopRight, GemsX, BarY);

    /// <summary>
    /// The key both names the object and tells the label which balance it stands for.
    /// </summary>
    private static UIStatusLabel Balance(Component bar, Sprite icon, string key) => bar.Pill(icon, out var value).Named(key)
        .SceneObject.Add<UIStatusLabel>(label => (label._labelBalance, label.statusKey) = (value, key));

    private static void Offers(Component page)
    {
        Offer(0, "BoosterPack1", Art.UiShop.ChiliOil, "Chili Oil");
        Offer(1, "BoosterPack2", Art.UiShop.LuckyCat, "Lucky Cat");
        Offer(2, "BoosterPack3", Art.UiShop.GreenTea, "Green Tea");

        void Offer(int place, string id, Sprite icon, string caption)
        {
            var button = SideButton(page, icon, caption).At(Anchor.TopLeft, 68, FirstButtonY - (place * Pitch));
            // The record id is set while the component is being added, before its OnClick is tied
            // to the button.
            button.Calls(button.SceneObject.Add<UIShop1ItemOpenButton>(open => open._shopRecordId = id).OnClick);
        }
    }

    private static void Shortcuts(Component page)
    {
        var mail = SideButton(page, Art.Icons.Mail, "Mail").At(Anchor.TopRight, -68, FirstButtonY);
        // The badge starts hidden, and MailHomeButton gets its object through _notiClaimable.
        var mark = mail.Badge(out _).At(Anchor.TopRight, -14, -14).Pulsing(0.15f).Hidden();
        mail.Calls(mail.SceneObject.Add<MailHomeButton>(button => button._notiClaimable = mark.SceneObject).OnMailClick);

        var shop = SideButton(page, Art.UiShop.GemPack4, "Gem Shop").At(Anchor.TopRight, -68, FirstButtonY - Pitch);
        shop.Calls(shop.SceneObject.Add<UIShopButton>().OnClick);

        // Pivoted by its top edge, the column begins at -224 - 213.84, about -438. The shop's
        // caption ends at -423, so some 15 stay free between them.
        var events = EventWidgets.Buttons(page).Pivoted(0.5f, 1).At(Anchor.TopRight, -68, FirstButtonY - (1.62f * Pitch));
        foreach (var festival in events._eventBtns!.Where(button => button._eventType == EventType.BattlePass))
        {
            // EventWidgets builds these buttons hidden, so the search must include inactive
            // objects; otherwise it could find nothing and the call would fail on null.
            festival.GetComponentInChildren<Button>(includeInactive: true)!.Calls(() =>
                Facade.ShowPopup(PopupName.Info, new UIInfoPopup.Param { InfoType = InfoType.BattlePass }));
        }
    }

    private static Button SideButton(Component page, Sprite icon, string caption)
    {
        // The caption is wider than the button: centred 68 from the edge and 128 wide, it reaches
        // 132 inwards, within the 140 that Columns allows.
        var button = page.RoundButton(icon, 100).Named(caption);
        button.OutlinedText(caption, 21).Sized(128, 30).At(Anchor.Bottom, 0, -2);
        return button;
    }
}
