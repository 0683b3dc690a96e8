/*
 * Builds the five popups with a single message: reward, question, festival news, failed login and
 * ban. Those given a height of 0 stack their content and take their height from it, while Info and
 * Reload have a fixed height and place their parts by hand. The templates fill in the popup's
 * label fields, where it has them, and tie buttons to its handlers or to a close component. The
 * texts left empty here are filled when the popup is shown.
 */
using Noren.Content.Popups;
using Noren.LiveOps.Popups;
using Noren.UI.Toggles;

namespace Noren.Content.LiveOps;

/// <summary>The popups that tell or ask the player one thing.</summary>
internal static class NoticeScreens
{
    // Three rows of rewards need all of a short window, so they stand over the top bar, which they light up anyway.
    public static Template Reward => ScreenParts.Insistent<UIRewardPopup>(PopupName.Reward, "Reward", 640, 0, (popup, panel) =>
    {
        // The rays hang on the frame's parent, and index 0 draws them behind the frame instead of
        // over it.
        panel.Frame.Transform.Parent!.Rays(Palette.Butter.WithAlpha(0.55f), 1200).Transform.SiblingIndex = 0;
        popup._txtTitle = panel.Stacked(22).Title;
        // Three cells with two gaps and the padding need 572 units (540 + 24 + 8) of the 640-wide
        // panel.
        var cells = panel.Body.Box("Items").Grid(180, 232, 12, padding: 4).Hugging(height: true);
        cells.SceneObject.Require<GridLayout>().AlignLastRow = true;
        popup._listItemGenerator = cells.Card("", out var name).SceneObject.Add<RuraDe.UIRewardItem>(cell =>
        {
            // Three rows of rewards are shown smaller in a wide window, so their names start larger.
            name.FontSize = 25;
            var picture = cell.Emblem(null, Palette.Butter, 136, Anchor.Top, -124).Pulsing();
            cell._uiItem = cell.ShowingItem(picture, name, cell.OutlinedText("", 36).BottomBand(12, 48, 10));
        }).Repeated();
        Buttons(panel).TextButton(ButtonColor.Green, "OK").Sized(260, 88).Calls(popup.OnConfirmClick).ClosesOnEscape();
        // Bound to the showing event, so the sound plays when the popup appears and not when it is
        // built.
        popup.OnShowingEvent.Bind(() => AudioManager.Instance.PlaySFX(Sounds.QuestClear.Name));
    }, drop: 0);

    public static Template MessageBox => ScreenParts.Insistent<UIMessageBox2>(PopupName.MessageBox, "", 620, 0, (popup, panel) =>
    {
        popup._labelTitle = panel.Stacked(20).Title;

        // Messages pick out words in yellow and amber, which need a dark ground.
        popup._labelMessage = panel.Body.Rounded(Palette.Ink, 20).Sized(0, 190).Text("", 30).Tinted(Color.White).Wrapping().Fill(24);
        popup._labelHint = panel.Body.Note("", 21).Wrapping().Sized(0, 52);

        // Both sets of answers go into one toggle group, so the message box shows either OK alone
        // or Cancel with OK. They share the same accept entry, which keeps their look and handler
        // alike.
        var rows = Buttons(panel).SceneObject.Add<UIQvToggleGroup>();
        (ButtonColor, string, Action) accept = (ButtonColor.Green, "OK", popup.OnAcceptClick);
        popup._qvTglOK = MessageBoxTemplate.Answers(rows, accept);
        popup._qvTglOKCancel = MessageBoxTemplate.Answers(rows, (ButtonColor.Red, "Cancel", popup.OnDenyClick), accept);
    });

    public static Template Info => ScreenParts.Closable<UIInfoPopup>(PopupName.Info, "Lantern Festival", 620, 600, (popup, panel) =>
    {
        var page = panel.Body.Box("Festival").Fill();
        page.Emblem(Art.UiShop.Lantern, Palette.Butter, 240, Anchor.Top, -134);
        page.Paragraph("The lanterns are lit and the whole village is out for ramen. Keep an eye on your mail for news and gifts.", 26)
            .TopBand(266, 124, 16);
        // Needs no handler of its own, as the added component closes the popup.
        page.TextButton(ButtonColor.Green, "OK").Sized(260, 88).At(Anchor.Bottom, 0, 48).SceneObject.Add<UIPopupButtonClose>();
        // The page serves as content and as its own toggle. A further kind of news would be
        // another entry with its own InfoType.
        popup._infoContents =
            [page.SceneObject.Add<UIInfoContent>(content => (content._infoType, content._tglContent) = (InfoType.BattlePass, page.Page()))];
    });

    public static Template Reload => ScreenParts.Insistent<UIReloadPopup>(PopupName.Reload, "No Connection", 600, 540, (popup, panel) =>
    {
        // The picture ends 212 units from the top (112 + 100), and the text starts at 226.
        panel.Body.Emblem(Art.Icons.Warning, Palette.Peach, 200, Anchor.Top, -112);
        panel.Body.Paragraph("We could not log you in. Check your connection and try again.", 26).TopBand(226, 100, 16);
        panel.Body.TextButton(ButtonColor.Green, "Reload").Sized(260, 88).At(Anchor.Bottom, 0, 48).Calls(popup.OnReloadClick);
    });

    public static Template Ban => ScreenParts.Insistent<UIBanInfoPopup>(PopupName.BanInfo, "Account Suspended", 620, 0, (popup, panel) =>
    {
        // A width of 0 leaves the width to the stack, so just the height counts for the parts
        // below.
        panel.Stacked(18).Body.Box("Picture").Sized(0, 200).Emblem(Art.Icons.Padlock, Palette.Peach, 190, Anchor.Center, -4);
        popup._labelBanMessage = panel.Body.Card().Sized(0, 140).Paragraph("", 26).Fill(20, 12, 20, 16);
        // The countdown component sits on the row and writes into the label that the pill hands
        // out.
        popup._banTimeLeft = panel.Body.Box("Time left").Sized(0, 48).SceneObject.Add<UITimeLeft>(countdown =>
        {
            countdown.Pill(Art.Icons.Clock, out var left, dark: true).Sized(220, 44);
            countdown._timeLeftLabel = left.Aligned(TextAlignment.Center);
        });
        // Closing matters here: startup passes AskForLogin as OnClose, so the player returns to
        // the login.
        Buttons(panel).TextButton(ButtonColor.Green, "OK").Sized(260, 88).SceneObject.Add<UIPopupButtonClose>();
    });

    /// <summary>
    /// Adds to the end of the stack, so it is called after the rest of the body to put the buttons
    /// at the bottom.
    /// </summary>
    private static RectTransform Buttons(Panel panel) => panel.Body.Box("Buttons").Sized(0, 88);
}
