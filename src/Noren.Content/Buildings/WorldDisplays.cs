/*
 * Builds small world canvases and hands back the view component of each, with its labels and bars
 * already filled in. The kitchen's pill and the payment bubble start hidden, while the stand's
 * counter starts shown. Counter is shared with other displays, and Token and Number give the pills
 * one look.
 */
namespace Noren.Content.Buildings;

/// <summary>The counters, gauges and bubbles that float over buildings.</summary>
internal static class WorldDisplays
{
    public static KitchenView Kitchen(SceneObject parent, Vector2 at, Sprite ingredient)
    {
        var canvas = parent.WorldCanvas("Display", at, 200, 60).Hidden();
        var pill = canvas.Surface(Art.Ui.PillDark).Sized(186, 46).At(8, 0).Entering(EntranceStyle.Pop);
        Token(pill, ingredient);
        return canvas.SceneObject.Add<KitchenView>(view =>
        {
            // The token ends 38 units into the pill, the number runs from 39 to 85 and the bar
            // from 88 to 176, so a change to one width crowds its neighbour.
            view.remainedMaterialCountText = Number(pill).Sized(46, 40).At(Anchor.Left, 62);
            view.elapsedTimeSlider = pill.ProgressBar().Sized(88, 26).At(Anchor.Right, -54);
        });
    }

    public static StandView Stand(SceneObject parent, Vector2 at, Sprite bowl)
    {
        var canvas = parent.WorldCanvas("Display", at, 124, 60);
        return canvas.SceneObject.Add<StandView>(view => view.remainedProductCountText = Counter(canvas, bowl).Count);
    }

    /// <summary>
    /// The view sits on the hidden anchor, not on the canvas beneath it, so showing the view's own
    /// object brings up the whole bubble.
    /// </summary>
    public static PaymentView Payment(SceneObject parent)
    {
        var anchor = parent.Child("PaymentBubble").Hidden();
        var canvas = anchor.WorldCanvas("Display", new Vector2(0, 1.25f), 112, 90);
        canvas.SortingOrder = 1;
        var bubble = canvas.Bubble().Sized(112, 90).Entering(EntranceStyle.Pop);
        return anchor.Add<PaymentView>(view =>
        {
            view.itemCount = bubble.Text(size: 32).Sized(92, 42).At(0, 14);
            view.paymentSlider = bubble.ProgressBar().Sized(82, 22).At(0, -20);
        });
    }

    /// <summary>A round icon on the end of a pill that holds its number.</summary>
    public static (Image Icon, Label Count) Counter(Component parent, Sprite? icon)
    {
        // The shift of 10 makes up for the token, which hangs 22 units out of the pill's left end,
        // and keeps the pair near the middle.
        var pill = parent.Surface(Art.Ui.PillDark).Sized(108, 46).At(10, 0);
        return (Token(pill, icon), Number(pill).Fill(40, 3, 12, 3));
    }

    private static Label Number(Image pill) => pill.Text(size: 30).Tinted(Color.White);

    /// <summary>
    /// Gives back the inner picture, not the disc behind it, so a caller that passes null can set
    /// the sprite later.
    /// </summary>
    private static Image Token(Image pill, Sprite? icon) => pill.Icon(Art.Ui.Token, 60).At(Anchor.Left, 8).Icon(icon, 44);
}
