namespace Noren.Content.Ui;

// Every text shrinks rather than overflow its rectangle, which starts as one short line.
public static partial class Kit
{
    extension(Component parent)
    {
        /// <summary>Ink, for cream backgrounds.</summary>
        public Label Text(string text = "", float size = 24) => parent.Box("Text").Sized(240, size * 1.2f).SceneObject.Add<Label>(label =>
        {
            (label.Text, label.FontSize, label.Color) = (text, size, Palette.Ink);
            (label.ShrinkToFit, label.Sprites, label.OutlineColor) = (true, TextSprites.All, Palette.Ink);
        });

        /// <summary>White with an outline of ink, for any other background.</summary>
        public Label OutlinedText(string text = "", float size = 28)
        {
            var label = parent.Text(text, size).Tinted(Color.White);
            label.OutlineWidth = 1.2f + (size * 0.085f);
            return label;
        }

        /// <summary>Small brown text that explains something.</summary>
        public Label Note(string text = "", float size = 19) => parent.Text(text, size).Tinted(Palette.Brown);

        /// <summary>Running text in the lighter face.</summary>
        public Label Paragraph(string text = "", float size = 24)
        {
            var label = parent.Text(text, size).Wrapping();
            label.Bold = false;
            return label;
        }
    }

    extension(Label label)
    {
        public Label Aligned(TextAlignment alignment)
        {
            label.Alignment = alignment;
            return label;
        }

        public Label Wrapping()
        {
            label.Wrap = true;
            return label;
        }
    }
}
