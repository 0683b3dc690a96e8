/*
 * Builds the payment question and hands its labels and buttons to PlayWallet. A payment request
 * fills in the labels and shows the sheet; Pay queues a completed payment and closes it, while
 * Cancel and the close button drop the request without a payment.
 */
namespace Noren.Content.LiveOps;

/// <summary>The play wallet's question. It belongs to the host, so it lies over everything that the game shows.</summary>
internal static class PlayWalletSheet
{
    /// <summary>
    /// Far above the orders 10 to 30 of the shell's layers.
    /// </summary>
    private const int SortingOrder = 2000;

    public static Template Template => Template.Ui(nameof(PlayWallet), root => root.Add<PlayWallet>(wallet =>
    {
        root.KeepAcrossScenes();
        // The box is what gets hidden, not the root, so the wallet component stays active between
        // requests.
        var screen = wallet._sheet = root.ScreenCanvas(SortingOrder).Box("Question").Fill().Hidden();
        screen.Dim().Entering(EntranceStyle.Fade);
        var sheet = screen.Sheet("Play Wallet", 590);
        sheet.Close.Calls(wallet.Close);

        var bill = sheet.Body.Card().TopBand(8, 176);
        bill.Sunburst(Palette.Butter, 150).At(Anchor.Left, 104);
        bill.Icon(Art.UiShop.Token, 104).At(Anchor.Left, 104);
        wallet._description = bill.Text("", 28).Aligned(TextAlignment.Left).TopBand(34, 38, 204, 24);
        wallet._amount = bill.Text("", 54).Tinted(Palette.Indigo).Aligned(TextAlignment.Left).TopBand(74, 68, 204, 24);

        // The bill ends at 184 (8 + 176). The lines are 36 high and start 44 apart, at 202 and
        // 246.
        wallet._recipient = Line(sheet.Body, "Pay to", 202);
        wallet._balance = Line(sheet.Body, "Your balance", 246);
        sheet.Body.Note("These are play tokens. No real money is spent.", 21).TopBand(312, 30);

        wallet.Cancel = sheet.Body.TextButton(ButtonColor.Cream, "Cancel").Sized(280, 88).At(Anchor.Bottom, -156, 56).Calls(wallet.Close);
        // PlayWallet disables this button when the price is above the balance.
        wallet.Pay = sheet.Body.TextButton(ButtonColor.Green, "Pay").Sized(280, 88).At(Anchor.Bottom, 156, 56).Calls(wallet.OnPayClick);
    }));

    /// <summary>
    /// Caption and value share one band, aligned to opposite sides; the value's label is returned
    /// for the wallet to fill.
    /// </summary>
    private static Label Line(Component body, string caption, float top)
    {
        body.Note(caption, 24).Aligned(TextAlignment.Left).TopBand(top, 36, 20, 400);
        return body.Text("", 25).Aligned(TextAlignment.Right).TopBand(top, 36, 260, 20);
    }
}
