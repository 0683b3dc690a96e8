/*
 * Builds the mailbox popup and the letter that opens over it. The popup switches between three
 * pages: loading, no mail, and a list whose rows come from the Row template through UIMailContent.
 * Rows and letter both keep the popup as their controller, so a press on a row goes through
 * UIMailItem to the popup, and the letter's claim, delete and close go through UIMailDetail. Rows
 * and letter share the helpers for remaining time and rewards.
 */
using Mail;
using Noren.LiveOps.Effects;
using Zenfo.Utils;

namespace Noren.Content.LiveOps;

/// <summary>The mailbox: a list of letters, one of which opens over it.</summary>
internal static class MailboxScreen
{
    private const float RowHeight = 148;
    private const float Height = 800;
    private const float LetterHeight = 620;

    public static Template Template => ScreenParts.Closable<UIMailPopup>(PopupName.Mail, "Mail", 672, Height, (popup, panel) =>
    {
        panel.ShortensToFit(Height);
        var pages = panel.Body.Box("Pages").Fill(0, 4, 0, 0);
        popup._tglMailLoading = Notice(pages, Art.Icons.Mail, "Loading...", out var loading);
        popup._loadingEffect = loading.SceneObject.Add<UITextReplaceEffect>(effect =>
            (effect._labelText, effect._delaySecond) = (loading, 0.4f));
        popup._tglNoMail = Notice(pages, Art.UiShop.Mailbox, "No mail today", out _);

        // Row builds a new template at each read, so it is read once to give the list and the mail
        // content the same one.
        var row = Row;
        // Rows repeat every 158 units, 148 for the row and 10 for the gap.
        var list = pages.Recycler(row, RowHeight, spacing: 10).Fill();
        popup._tglLstMails = list.Page();
        popup._mailContent = pages.SceneObject.Add<UIMailContent>(content =>
        {
            (content._mailListView, content._mailItemTemplate) = (list, row);
            (content._tglScrollView, content._tglNoMail) = (popup._tglLstMails, popup._tglNoMail);
        });

        popup._mailDetail = Letter(popup, panel.Frame);
        // Added after the letter so that it lies over it too. While shown, it takes the presses
        // meant for anything in the frame.
        popup._objMaskLock = panel.Frame.Surface(null).Named("Lock").Tinted(Color.Clear).Fill().Blocking().Hidden().SceneObject;
    });

    private static Template Row => Template.Ui("Mail row", root => root.Add<UIMailItem>(row =>
    {
        // Found through the parents, so a row has to be created somewhere under the popup.
        row._controller = root.GetComponentInParent<UIMailPopup>()!;
        var card = row.Card().Fill();
        card.Pressable(0.98f).Calls(row.OnViewMailClick);
        var stamp = card.Slot(Art.Icons.Mail, 104, out _).At(Anchor.Left, 70, 2);
        row._canClaimNotice = stamp.Badge(out _).Pulsing(0.15f).SceneObject;
        // The stamp ends at 122 (70 + 52), which leaves 16 units before the title.
        row._txtTitle = card.Text("", 26).Aligned(TextAlignment.Left).TopBand(12, 40, 138, 146);
        (row._rectTimeLeft, row._txtTimeLeft) = TimeLeft(card);
        // The pivot on the right edge keeps that edge in place while the row grows to the left
        // with its text.
        row._rectTimeLeft.Pivoted(1, 0.5f).At(Anchor.TopRight, -18, -32);

        // The Open button reaches 142 units in from the right (80 + 62), so the rewards stop at
        // 148. Cells that do not fit are cut off.
        var rewards = card.Box("Rewards").BottomBand(18, 76, 138, 148).Row(8, TextAlignment.Left).Clipping();
        row._mailReward = Rewards(rewards, 74);
        card.TextButton(ButtonColor.Blue, "Open", 25).Sized(124, 62).At(Anchor.BottomRight, -80, 52).Calls(row.OnViewMailClick);
    }));

    private static UIMailDetail Letter(UIMailPopup popup, Image frame) => frame.Box("Letter").Fill().Hidden()
        .SceneObject.Add<UIMailDetail>(letter =>
        {
            letter._controller = popup;
            // The negative inset carries the shade 2000 units past the frame on each side, so a
            // press beyond the mailbox also closes the letter.
            letter.Dim().Fill(-2000).Entering(EntranceStyle.Fade).Pressable(1).Calls(letter.OnCloseClick);
            var panel = letter.Panel("", 620, LetterHeight);
            panel.Frame.Entering(EntranceStyle.Pop);

            // Its words scroll, so in a short window it sits inside the shortened mailbox, ribbon and all.
            panel.Frame.SceneObject.Add<HeightWithin>(within => (within.Full, within.Margin) = (LetterHeight, 40));
            panel.Close.Calls(letter.OnCloseClick);
            letter._txtTitle = panel.Title;

            // The buttons below end at 92 (4 + 88). An inset of 106 leaves 14, the same gap as
            // between the sheets.
            var sheets = panel.Body.Box("Sheets").Fill(4, 4, 4, 106).Column(14);
            // Takes the height that the rewards leave over, as those hug their content.
            var paper = sheets.Card().Weighted();
            paper.Icon(Art.UiShop.LetterOpen, 56).At(Anchor.TopLeft, 50, -40);
            (letter._rectTimeLeft, letter._txtTimeLeft) = TimeLeft(paper);
            letter._rectTimeLeft.Pivoted(1, 0.5f).At(Anchor.TopRight, -22, -42);
            var words = paper.Scroller().Fill(24, 80, 24, 18).Content.Column();
            // Grows with its text, which gives the scroller something to scroll when the letter is
            // long.
            letter._txtDescRewardMail = words.Paragraph("", 26).Aligned(TextAlignment.TopLeft).Hugging(height: true);
            letter._mailReward = Rewards(sheets.Box("Rewards").Row(12).Hugging(height: true), 112);

            var buttons = panel.Body.Box("Buttons").BottomBand(4, 88);
            // Claim and Delete have the same size and place and are toggled as pages, so one can
            // stand in for the other.
            letter._tglBtnClaim = buttons.TextButton(ButtonColor.Gold, "Claim").Sized(260, 88).Calls(letter.OnClaimMailClick).Page();
            letter._tglBtnDelete = buttons.TextButton(ButtonColor.Red, "Delete").Sized(260, 88).Calls(letter.OnDeleteMailClick).Page();
        });

    /// <summary>
    /// Hands out the label because the loading page animates its text; the empty page discards it.
    /// </summary>
    private static QvToggle Notice(Component pages, Sprite picture, string text, out Label label)
    {
        var page = pages.Box(text).Fill();
        page.Emblem(picture, Palette.Peach, 280, Anchor.Center, 60);
        label = page.Note(text, 30).Sized(420, 44).At(0, -130);
        return page.Page();
    }

    /// <summary>
    /// The width starts at 0 and comes from the content: the icon's 30, a gap of 4 and the text.
    /// </summary>
    private static (RectTransform Row, Label Text) TimeLeft(Component parent)
    {
        var row = parent.Box("Time left").Sized(0, 32).Row(4).Hugging(width: true);
        row.Icon(Art.Icons.Clock, 30);
        return (row, row.Note("", 20).Hugging(width: true));
    }

    /// <summary>
    /// One cell is built as a pattern and repeated for the rewards. The mail item wraps the cell's
    /// own parts, adding no visuals.
    /// </summary>
    private static UIMailReward Rewards(RectTransform row, float side) => row.SceneObject.Add<UIMailReward>(rewards =>
    {
        var cell = row.RewardCell(side);
        rewards._itemGenerator = cell.SceneObject.Add<UIMailRewardItem>(item =>
            (item._item, item._objClaimed) = (cell._item, cell.objClaimed)).Repeated();
    });
}
