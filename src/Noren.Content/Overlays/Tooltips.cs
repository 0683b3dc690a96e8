/*
 * Builds the tooltip canvas: a hidden tap area, twelve bubbles in one switching group and a
 * database of three content templates. Bubble works out from a position's number where the content
 * hangs and where the tail goes, while the Kind builders decide what the content holds. Host hands
 * all of it to one UITooltip, which also receives the presses on the tap area.
 */
using Tavro.UI;
using Zenfo.Utils;
using Position = Tavro.UI.UITooltip.Position;

namespace Noren.Content.Overlays;

/// <summary>The tooltip host with its twelve bubbles, and the kinds of content that it can hold.</summary>
public static class Tooltips
{
    public const string Text = "Text";
    public const string Message = "Message";
    public const string TextButton = "TextButton";

    private const float Padding = 20;
    private const float TailLength = 19;

    /// <summary>How far from its corner a leaning bubble has its tail.</summary>
    private const float TailInset = 50;

    public static Template Host(int order) => Template.Ui("Tooltips", root =>
    {
        var canvas = root.ScreenCanvas(order);
        var overlay = canvas.TapArea().Hidden();
        var group = canvas.Switching();
        overlay.Calls(root.Add<UITooltip>(host =>
        {
            (host._canvas, host._objOverlay) = (canvas, overlay.SceneObject);
            // The values come in ascending order, and Bubble relies on the numbers themselves:
            // three to a side, twelve in all.
            host._lstPos = [.. Enum.GetValues<Position>().Select(position => Bubble(group, position))];
            host._database = new()
            {
                _lstContents = [Kind(Text, BuildText), Kind(Message, BuildMessage), Kind(TextButton, BuildTextButton)],
            };
        }).OnBtnOverlayClick);
    });

    private static UITooltipPosition Bubble(QvToggleGroup group, Position position)
    {
        // Positions come in threes: one side of the point, leaning one way, not at all, and the other way.
        Vector2[] sides = [Vector2.UnitY, -Vector2.UnitY, -Vector2.UnitX, Vector2.UnitX];
        var side = sides[(int)position / 3];
        // Bubbles above or below the point lean along x, those beside it along y. The remainder 0,
        // 1 or 2 becomes -1, 0 or 1.
        var lean = (side.X == 0 ? Vector2.UnitX : -Vector2.UnitY) * (((int)position % 3) - 1);
        // The corner or edge of the content nearest the point. Position 0 has side (0, 1) and lean
        // (-1, 0), which gives (1, 0), the lower right corner; position 4 has side (0, -1) and no
        // lean, which gives (0.5, 1), the middle of the top.
        var pivot = (Vector2.One - side - lean) / 2;

        // Without a size, the tip is the very point that the tooltip refers to.
        var tip = group.Box(position.ToString()).Sized(0).Hidden();
        // For position 0 this is (30, 39). The balloon reaches 20 further than the content, so its
        // corner lies at (50, 19), which leaves 19 for the tail.
        var place = (side * (TailLength + Padding)) - (lean * (TailInset - Padding));
        var area = tip.Box("Content").Pivoted(pivot.X, pivot.Y).At(place.X, place.Y);
        var balloon = area.Surface(Art.Ui.Bubble).Fill(-Padding).Blocking();
        // The picture needs no turning when the bubble is above the point, where the angle is 90.
        var tail = balloon.Icon(Art.Ui.BubbleTail).Rotated(side.Angle - 90).RectTransform;
        tail.AnchorMin = tail.AnchorMax = pivot;
        // Undoes the lean, so that the tail is over the point: for position 0 the balloon's corner
        // is at x = 50 and the tail 50 to its left, at 0.
        tail.AnchoredPosition = (lean * TailInset) - (side * 4.5f);
        return tip.SceneObject.Add<UITooltipPosition>(bubble =>
        {
            (bubble._qvToggle, bubble._rTrans) = (tip.OneOf(group), tip);
            (bubble._rTransContent, bubble._objBackground) = (area, balloon.SceneObject);

            // The host adds its extra scale of 1, which brings the bubble to the size it is drawn in.
            (bubble._toScale, bubble._duration) = (0, 0.16f);
        });
    }

    private static Template Kind(string name, Func<RectTransform, UITooltipContent> build) =>
        Template.Ui(name, root => build(root.RectTransform)._rTrans = root.RectTransform);

    private static UITooltipText BuildText(RectTransform area) =>
        area.SceneObject.Add<UITooltipText>(content => content._txt = area.Paragraph().Fill());

    private static UITooltipMessage BuildMessage(RectTransform area) => area.SceneObject.Add<UITooltipMessage>(content =>
    {
        content._labelTitle = area.Text("", 28).Tinted(Palette.Vermilion).TopBand(0, 34);
        // Starts 4 below the title and ends 8 above the button, which is 64 high.
        content._labelMessage = area.Paragraph().Fill(0, 38, 0, 72);
        content._labelButtonText = ButtonCaption(area, content.OnClick);
    });

    private static UITooltipTextButton BuildTextButton(RectTransform area) => area.SceneObject.Add<UITooltipTextButton>(content =>
    {
        content._labelMessage = area.Paragraph().Fill(0, 0, 0, 72);
        content._labelButtonText = ButtonCaption(area, content.OnClick);
    });

    /// <summary>
    /// Returns the caption, not the button, because the content component sets only the text; the
    /// press is already bound.
    /// </summary>
    private static Label ButtonCaption(RectTransform area, Action action) =>
        area.TextButton(ButtonColor.Green, fontSize: 25).Sized(180, 64).At(Anchor.Bottom, 0, 32).Calls(action).Caption;
}
