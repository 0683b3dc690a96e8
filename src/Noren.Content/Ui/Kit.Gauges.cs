namespace Noren.Content.Ui;

public static partial class Kit
{
    extension(Component parent)
    {
        /// <summary>A counter, 40 high, whose icon overlaps its left end. Without an icon the text has it all.</summary>
        public Image Pill(Sprite? icon, out Label value, bool dark = false)
        {
            var pill = parent.Surface(dark ? Art.Ui.PillDark : Art.Ui.Pill).Sized(140, 40);
            value = pill.Text("0", 25).Tinted(dark ? Color.White : Palette.Ink).Fill(icon is null ? 14 : 40, 2, 14, 3);
            if (icon is not null)
            {
                pill.Icon(icon, 52).At(Anchor.Left, 12);
                value.Aligned(TextAlignment.Right);
            }

            return pill;
        }

        /// <summary>
        /// The fill is cut square where it ends, as a bar's is: a round end lying behind the words on the bar reads as one more
        /// letter, a bracket before a count.
        /// </summary>
        /// <param name="fill">One of the bar sprites; green when not given.</param>
        public Slider ProgressBar(Sprite? fill = null)
        {
            var track = parent.Surface(Art.Ui.PillDark).Named("Bar").Sized(200, 28);
            var bar = track.Box("Fill area").Fill(3.5f).Surface(fill ?? Art.Ui.BarGreen).Fill();
            bar.Type = ImageType.Filled;
            return track.SceneObject.Add<Slider>(slider => (slider.Fill, slider.Interactable) = (bar, false));
        }

        /// <summary>A red dot on the parent's top right corner.</summary>
        public Image Badge(out Label label, string text = "!")
        {
            var badge = parent.Surface(Art.Ui.Badge).Sized(30).At(Anchor.TopRight, -10, -10).OutOfLayout();
            label = badge.Text(text, 19).Tinted(Color.White).Fill(4);
            return badge;
        }

        /// <summary>An icon on a yellow tile.</summary>
        public Image Slot(Sprite? sprite, float side, out Image icon)
        {
            var slot = parent.Surface(Art.Ui.Slot).Sized(side);
            icon = slot.Icon(sprite).Fill(side * 0.08f);
            return slot;
        }

        /// <summary>A striped disc that turns slowly behind a picture.</summary>
        public Image Sunburst(Color color, float size) => parent.Icon(Art.Ui.Sunburst, size).Tinted(color).Spinning(8);

        /// <summary>Beams of light that turn behind a reward.</summary>
        public Image Rays(Color color, float size)
        {
            var rays = parent.Icon(Art.Ui.Rays, size).Tinted(color).Spinning(22);
            rays.Icon(Art.Ui.Glow).Tinted(color).Fill(size * 0.12f);
            return rays;
        }

        public RectTransform Stars(int lit, int count, float size = 48)
        {
            var row = parent.Box("Stars").Sized(count * size * 1.1f, size).Row(size * 0.1f);
            for (var i = 0; i < count; i++)
                row.Icon(i < lit ? Art.Icons.Star : Art.Icons.StarEmpty, size);
            return row;
        }

        /// <summary>A hand that keeps tapping the point where it is placed, from below and to the right.</summary>
        public RectTransform Hand(float size = 84)
        {
            var spot = parent.Box("Hand").Sized(0).Rotated(28).OutOfLayout();
            spot.Icon(Art.Icons.Hand, size).Pivoted(0.4f, 0.95f).Bobbing(new Vector2(0, -16));
            return spot;
        }
    }
}
