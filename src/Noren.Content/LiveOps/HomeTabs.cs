/*
 * Builds the bottom tab bar of the home screen together with the wallet and quest pages that two
 * of its tabs open. Build makes the pages first, because the tab for a page keeps a reference to
 * it. The tabs with a page share one group, and their effects switch the pages on and off; a tab
 * without a page gets a grey face and a padlock and stays out of the group. Icons and tabs are
 * matched by position, so the two lists must keep the same order.
 */
using Noren.LiveOps.Shell;
using Noren.UI.Tabs;
using RuraDe.Status;

namespace Noren.Content.LiveOps;

/// <summary>The tab bar along the bottom of the home screen, and the pages beside the home page.</summary>
internal static class HomeTabs
{
    /// <summary>
    /// The bar reaches 60 below the screen edge, so 146 of its 206 units show. The row's centre at
    /// 82 puts the tabs between 26 and 138 from the bar's top. Five tabs of 134 with four gaps of 6
    /// need 694 of the 700 width.
    /// </summary>
    public static UIHomeTabController Build(Component screen, Component homePage)
    {
        var (wallet, quests) = (Wallet(screen), Quests(screen));
        var bar = screen.Surface(Art.Ui.Panel).Named("Tabs").BottomBand(-60, 206, -40).Blocking();
        bar.SceneObject.Add<TabBarAway>();
        return bar.Box("Row").Sized(700, 112).At(Anchor.Top, 0, -82).Row(6).SceneObject.Add<UIHomeTabController>(tabs =>
        {
            tabs._lstSpriteTabIcons = [Art.Icons.Purse, Art.Icons.Quest, Art.UiShop.Home, Art.UiShop.Boat, Art.Icons.Shop];
            tabs._lstTabitems = [Tab(tabs, wallet), Tab(tabs, quests), Tab(tabs, homePage), Tab(tabs, null), Tab(tabs, null)];
            // HomeTab.Home is used as a list index. The home page stands third, so the enum value
            // has to be 2 or another tab would be the default.
            tabs._lstTabitems[(int)HomeTab.Home].Tab.isDefault = true;
        });
    }

    /// <param name="page">None for a tab that is still to come, which answers a press but is never selected.</param>
    private static UIHomeTabItem Tab(UIHomeTabController tabs, Component? page) => tabs.Box("Tab").Sized(134, 112)
        .SceneObject.Add<UIHomeTabItem>(item =>
        {
            var face = item.Surface(page is null ? Art.Ui.ButtonGrey : Art.Ui.ButtonCream).Fill();
            var button = face.Pressable().Calls(item.OnClick);
            // White keeps the sprite's own colours, so the gold face that the effect gives to the
            // disabled state is not dimmed.
            button.DisabledTint = Color.White;
            (item._controller, item._icon) = (tabs, face.Icon(null, 64).At(0, 18));
            item._labelTitle = face.Text("", 21).BottomBand(13, 28, 8);
            item._tab = face.SceneObject.Add<UIQvTab>();
            if (page is null)
            {
                // A locked tab stops here without group or effect: a press still reaches OnClick,
                // but there is no page to switch.
                face.Icon(Art.Icons.Padlock, 34).At(Anchor.TopRight, -16, -12);
                return;
            }

            // The first tab with a page creates the group on the controller's object and the later
            // ones find it there.
            item._tab.group = tabs.SceneObject.GetOrAdd<UIQvTabGroup>();
            item._tab.effect = face.SceneObject.Add<UIQvTabFullEffect>(look =>
            {
                look._lstSpriteImgs = [new() { Img = face, NormalSprite = Art.Ui.ButtonCream, DisableSprite = Art.Ui.ButtonGold }];
                look._lstActives = [new() { Obj = page.SceneObject }];
                var icon = item._icon.RectTransform;
                // The normal position repeats the (0, 18) at which the icon was built. In the
                // other state it rises by 12 and grows from 64 to about 86 units.
                look._lstRectTrans =
                    [new() { RectTrans = icon, LocalPosNormal = new(0, 18), LocalPosDiable = new(0, 30), ScaleDisable = new(1.35f) }];
            });
        });

    private static Image Wallet(Component screen)
    {
        var panel = Page(screen, "Wallet", 250);
        var gems = Balance(panel.Body, "Gems", Art.Icons.Diamond, x: -124, out var gemCount);
        var gemLabel = gems.SceneObject.Add<UIStatusLabel>(label => label._labelBalance = gemCount);
        var tokens = Balance(panel.Body, "Tokens", Art.UiShop.Token, x: 124, out var tokenCount);
        var tokenLabel = tokens.SceneObject.Add<UIStatusTokenLabel>(label => label._labelBalance = tokenCount);
        // Redrawn calls this without a null check, so it is set while the component is being
        // added.
        panel.Frame.SceneObject.Add<Redrawn>(page => page._redraw = () =>
        {
            gemLabel.Setup();
            tokenLabel.Setup();
        });
        return panel.Frame;
    }

    private static Image Quests(Component screen)
    {
        var panel = Page(screen, "Quest", 250);
        panel.Body.Slot(Art.Icons.Quest, 128, out _).At(Anchor.Left, 76);
        panel.Body.Paragraph("Nothing on the notice board today. Your quests are waiting in the village.", 25)
            .Aligned(TextAlignment.Left).Fill(162, 8, 8, 8);
        return panel.Frame;
    }

    /// <summary>
    /// Half the height is added to the offset so that the top edge stays 230 below the anchor: a
    /// height of 250 puts the centre at -355. The page starts hidden and has no close button, since
    /// the tabs decide what is shown.
    /// </summary>
    private static Panel Page(Component screen, string title, float height)
    {
        var panel = screen.Panel(title, 580, height);
        panel.Close.Hidden();
        panel.Frame.At(Anchor.Top, 0, -230 - (height / 2)).Entering(EntranceStyle.Pop).Hidden();
        return panel;
    }

    /// <summary>
    /// The icon ends 82 units from the left (50 + 32), so the number starts at 86. It reads "0"
    /// until the status label given this value is set up.
    /// </summary>
    private static Image Balance(Component page, string heading, Sprite icon, float x, out Label value)
    {
        var card = page.Card(heading, out _).Sized(232, 144).At(x, -2);
        card.Icon(icon, 64).At(Anchor.BottomLeft, 50, 50);
        value = card.Text("0", 34).BottomBand(26, 48, 86, 14);
        return card;
    }
}
