namespace Noren.Content.Ui;

/// <param name="Frame">The whole of it, to place or animate.</param>
/// <param name="Body">The room inside the frame and under the ribbon.</param>
/// <param name="Close">Does nothing until it is bound.</param>
public sealed record Panel(Image Frame, RectTransform Body, Label Title, Button Close)
{
    /// <summary>Makes the body a column, and the panel as tall as that column needs.</summary>
    public Panel Stacked(float spacing)
    {
        Body.Column(spacing).Hugging(height: true);
        Frame.Column().Hugging(height: true).SceneObject.Require<LinearLayout>().Padding = new Border(32, 60, 32, 36);
        return this;
    }
}

public static partial class Kit
{
    extension(Component parent)
    {
        /// <summary>
        /// Darkens the parent and stops presses, also to the sides of an upright room in a wide window and above a room that
        /// keeps the top of the screen clear. The bottom edge is the advertising banner's.
        /// </summary>
        public Image Dim()
        {
            var dim = parent.Surface(null).Named("Dim").Tinted(Palette.Dusk).Fill(-2000, -2000, -2000, -2).Blocking();
            dim.SceneObject.Add<Darkening>();
            return dim;
        }

        /// <summary>
        /// The room of an upright window in the middle of the parent, for screens that are laid out for one. Those that need less
        /// than its whole height say so, and are shown larger in a wide window; those laid out again for one give its room, and
        /// those that shorten in a short room give the least height that they need there.
        /// </summary>
        public RectTransform Upright(float height = 1280, Vector2 wide = default, float least = 0) =>
            parent.Box("Upright").SceneObject.Add<UprightFrame>(frame =>
                (frame.Reference, frame.WideReference, frame.Least) = (new Vector2(720, height), wide, least)).RectTransform;

        /// <summary>A wooden panel in the middle of the parent. Its body is 64 narrower and 96 lower.</summary>
        public Panel Panel(string title, float width, float height)
        {
            var frame = parent.Surface(Art.Ui.Panel).Named("Panel").Sized(width, height).Blocking();
            return Furnish(frame, title, MathF.Min(556, width - 130), frame.Box("Body").Fill(32, 60, 32, 36), closeInset: 26);
        }

        /// <summary>A wooden panel that rises from the bottom edge. Its body is 652 wide and 104 lower.</summary>
        public Panel Sheet(string title, float height)
        {
            const float belowScreen = 80;
            var frame = parent.Surface(Art.Ui.Panel).Named("Sheet").Sized(720, height + belowScreen).Blocking();
            frame.At(Anchor.Bottom, 0, (height - belowScreen) / 2).Entering(EntranceStyle.Rise);
            frame.Surface(Art.Ui.Waves).BottomBand(belowScreen - 2, 44, 17).Type = ImageType.Tiled;
            return Furnish(frame, title, 556, frame.Box("Body").Fill(34, 56, 34, belowScreen + 48), closeInset: 40);
        }

        /// <summary>
        /// A sheet that stands whole on a line so far above the parent's bottom edge, for an edge that something else keeps. Its
        /// body is as large as that of one that rises from the edge, and its waves lie inside the frame.
        /// </summary>
        public Panel StandingSheet(string title, float height, float floor)
        {
            // The cards stand on the waves' lower half, which keeps the sheet low, under whatever is at the top of the window.
            const float waves = 8;
            const float below = waves + 26;
            var frameHeight = height + below - 48;
            var frame = parent.Surface(Art.Ui.Panel).Named("Sheet").Sized(720, frameHeight).Blocking();
            frame.At(Anchor.Bottom, 0, floor + (frameHeight / 2)).Entering(EntranceStyle.Rise);
            frame.Surface(Art.Ui.Waves).BottomBand(waves, 44, 17).Type = ImageType.Tiled;
            return Furnish(frame, title, 556, frame.Box("Body").Fill(34, 56, 34, below), closeInset: 40);
        }

        /// <summary>A panel that pops up over a dimmed parent. Its close button, or a press outside, hides the parent.</summary>
        public Panel Dialog(string title, float width, float height)
        {
            parent.Dim().Entering(EntranceStyle.Fade).Pressable(1).Hides(parent);
            var panel = parent.Panel(title, width, height);
            panel.Frame.Entering(EntranceStyle.Pop);
            panel.Close.Hides(parent);
            return panel;
        }

        /// <summary>A red ribbon, 80 high, with a title on it.</summary>
        public Image Ribbon(string title, float width, out Label label)
        {
            var ribbon = parent.Surface(Art.Ui.Ribbon).Sized(width, 80);
            label = ribbon.OutlinedText(title, 35).Named("Title").Fill(68, 6, 68, 21);
            return ribbon;
        }

        /// <summary>A tile that groups things inside a panel.</summary>
        public Image Card() => parent.Surface(Art.Ui.Card);

        /// <summary>A card under an indigo heading, 48 high.</summary>
        public Image Card(string heading, out Label label)
        {
            var card = parent.Card();
            label = card.Surface(Art.Ui.CardHeader).TopBand(0, 48).Text(heading, 23).Tinted(Color.White).Fill(10, 4, 10, 2);
            return card;
        }

        /// <summary>A cream tile with an outline, which can stand in front of the world.</summary>
        public Image Plate() => parent.Surface(Art.Ui.Plate);

        /// <summary>A white balloon whose tail points down from a share of its width.</summary>
        public Image Bubble(float tailAt = 0.5f)
        {
            var bubble = parent.Surface(Art.Ui.Bubble);
            var tail = bubble.Icon(Art.Ui.BubbleTail).At(0, -4.5f).OutOfLayout().RectTransform;
            tail.AnchorMin = tail.AnchorMax = new Vector2(tailAt, 0);
            return bubble;
        }
    }

    private static Panel Furnish(Image frame, string title, float ribbonWidth, RectTransform body, float closeInset)
    {
        var ribbon = frame.Ribbon(title, ribbonWidth, out var label).At(Anchor.Top, 0, -4).OutOfLayout().Blocking();
        var close = frame.CloseButton().At(Anchor.TopRight, -closeInset, -10).OutOfLayout();
        foreach (var part in new Component[] { frame, ribbon, close })
            part.SceneObject.GetOrAdd<PanelCover>();
        return new Panel(frame, body, label, close);
    }
}
