/*
 * Builds the settings popup from one panel: a tab bar on top, a card with two pages below it and a
 * line for the version at the bottom. Both pages fill the same card and are joined through Page,
 * so that one shows at a time. The private builders make the widgets and store them in the fields
 * of the popup and of the tab component, whose own handlers then answer the presses.
 */
using Noren.LiveOps.Settings;
using Noren.UI.Tabs;

namespace Noren.Content.LiveOps;

/// <summary>The settings: three switches on one page, the account on another.</summary>
internal static class SettingsScreen
{
    public static Template Template => ScreenParts.Closable<UISettingPopup>(PopupName.Setting, "Settings", 620, 500, (popup, panel) =>
    {
        var bar = panel.Body.TabBar().TopBand(6, 68);
        // The insets leave room for the tab bar, which ends at 6 + 68 = 74, and for the version
        // line, 32 high.
        var pages = panel.Body.Card().Fill(0, 88, 0, 44);
        bar.SceneObject.Add<UISettingTab>(tabs =>
        {
            tabs._tabSettingGame = Tab(bar, tabs, "Game", UISettingTab.Tab.SettingGame);
            tabs._tabSettingAccount = Tab(bar, tabs, "Account", UISettingTab.Tab.SettingAccount);
            // Switches and Account return the page they were given, so that Page groups it with
            // its sibling under the card. Game comes first because the first page is the one that
            // shows to begin with.
            tabs._tabContentSettingGame = Switches(popup, pages.Box("Game").Fill().Row(20)).Page();
            tabs._tabContentSettingAccount = Account(popup, pages.Box("Account").Fill()).Page();
        });
        popup._txtVersion = panel.Body.Note("", 20).BottomBand(0, 32);
    });

    private static UIQvTab Tab(UIQvTabGroup bar, UISettingTab tabs, string caption, UISettingTab.Tab index)
    {
        var tab = bar.Tab(caption);
        // The button reports the enum's number, so a tab keeps its meaning whatever the order in
        // which the tabs are built.
        tab.btn = tab.SceneObject.Require<Button>().Calls(() => tabs.OnTabClick((int)index));
        return tab;
    }

    private static RectTransform Switches(UISettingPopup popup, RectTransform page)
    {
        (popup._sprBtnBgOn, popup._sprBtnBgOff) = (Art.Ui.ButtonGreen, Art.Ui.ButtonGrey);
        (popup._btnSound, popup._imgIconSound) = Switch(page, "Sound", popup.OnSoundClick);
        (popup._sprIconSoundOn, popup._sprIconSoundOff) = (Art.Icons.Sound, Art.UiShop.SoundOff);
        (popup._btnMusic, popup._imgIconMusic) = Switch(page, "Music", popup.OnMusicBgClick);
        // Registered after the flip, so that the new setting holds when Play runs. Music that was
        // muted never started, and without this it would stay silent once switched on.
        popup._btnMusic.Calls(Soundtrack.Play);
        (popup._sprIconMusicOn, popup._sprIconMusicOff) = (Art.Icons.Music, Art.UiShop.MusicOff);
        (popup._btnVibration, popup._imgIconVibration) = Switch(page, "Vibration", popup.OnVibrationSettingClick);
        (popup._sprIconVibrationOn, popup._sprIconVibrationOff) = (Art.Icons.Vibration, Art.UiShop.VibrationOff);
        return page;
    }

    /// <summary>
    /// The icon starts without a sprite: the popup gets the pictures for on and off, along with
    /// this button and icon.
    /// </summary>
    private static (Button Button, Image Icon) Switch(RectTransform page, string caption, Action flip)
    {
        var place = page.Box(caption).Sized(150, 190);
        place.Text(caption, 25).BottomBand(6, 36);
        var face = place.Surface(Art.Ui.ButtonGreen).Sized(136).At(Anchor.Top, 0, -68);
        return (face.Pressable().Calls(flip), face.Icon(null, 88).At(0, 4));
    }

    private static RectTransform Account(UISettingPopup popup, RectTransform page)
    {
        page.Slot(Art.Icons.Profile, 150, out _).At(Anchor.Left, 104, 2);
        popup._txtPlayerId = page.Text("", 25).Sized(330, 40).At(86, 50);
        page.TextButton(ButtonColor.Blue, "Copy ID", 28).Sized(230, 76).At(86, -34).Calls(popup.OnCopyIDClick);
        return page;
    }
}
