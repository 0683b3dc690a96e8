/*
 * Builds input controls as object trees under a parent component, from the kit's smaller pieces.
 * Each builder lays out the pictures and labels first and adds the behaviour component last,
 * handing it references to those parts, so a part has to exist before the component is wired to
 * it. Switch and Checkbox end in Toggling, DragBar reworks a ProgressBar, and Recycler extends
 * Scroller. Callers get the behaviour component back and place or size the control through it.
 */
namespace Noren.Content.Ui;

public static partial class Kit
{
    /// <summary>
    /// One template serves every dropdown; the caption is left empty here because the words differ
    /// from row to row.
    /// </summary>
    private static readonly Template OptionRow = Template.Ui("Option", root =>
    {
        var face = root.Add<Image>(image => (image.Sprite, image.Type) = (Art.Ui.Card, ImageType.Sliced)).Sized(0, 54);
        face.Text().Fill(14, 4, 14, 8);
        face.Pressable(0.96f);
    });

    extension(Component parent)
    {
        /// <summary>An on and off switch, 96 by 48.</summary>
        public Toggle Switch(bool on = false)
        {
            var track = parent.Surface(Art.Ui.PillDark).Named("Switch").Sized(96, 48);
            track.PixelScale = 1.2f;
            var off = track.Icon(Art.Ui.Knob, 54).At(Anchor.Left, 24);
            var lit = track.Surface(Art.Ui.BarGreen).Fill(4);
            lit.PixelScale = 1.3f;
            // The lit fill is inset by 4, so -20 puts this knob's centre at 96 - 4 - 20 = 72,
            // mirroring the off knob's 24.
            lit.Icon(Art.Ui.Knob, 54).At(Anchor.Right, -20);
            return track.Toggling(on, lit, off);
        }

        public Toggle Checkbox(bool on = false)
        {
            var box = parent.Surface(Art.Ui.Field).Named("Checkbox").Sized(48);
            // With no off look, an unticked box is just the bare field.
            return box.Toggling(on, box.Icon(Art.Icons.Check, 52).At(4, 5));
        }

        /// <summary>A slider that the player drags.</summary>
        public Slider DragBar(float value = 0)
        {
            var slider = parent.ProgressBar(Art.Ui.BarGold).Sized(300, 28);
            // ProgressBar leaves its slider not interactable, so the track must be made to take
            // presses here and the slider switched on below.
            slider.SceneObject.Require<Image>().Blocking().RaycastMargin = 14;
            // The area's inset of 14 keeps the knob's centre between 14 and 286 on a bar 300 wide.
            slider.Handle = slider.Box("Handle area").Fill(14, 0, 14, 0).Icon(Art.Ui.Knob, 48).RectTransform;
            (slider.Interactable, slider.Value) = (true, value);
            return slider;
        }

        public InputField TextField(string placeholder = "", int characterLimit = 0)
        {
            var box = parent.Surface(Art.Ui.Field).Named("Field").Sized(360, 60).Blocking();
            var window = box.Box("Window").Fill(18, 8, 18, 4).Clipping();
            var hint = window.Paragraph(placeholder).Tinted(Palette.Brown.WithAlpha(0.6f)).Aligned(TextAlignment.Left).Fill();
            var label = window.Text().Aligned(TextAlignment.Left).Fill();
            // Long input keeps its letter size and is cut off by the clipping window instead of
            // shrinking.
            label.ShrinkToFit = false;
            // A child of the label, so it moves along with the text.
            var caret = label.Surface(null).Named("Caret").Tinted(Palette.Vermilion).Pivoted(0, 0.5f).At(Anchor.Left).Sized(3, 30);
            return box.SceneObject.Add<InputField>(input =>
                (input.Label, input.Placeholder, input.Caret, input.CharacterLimit) = (label, hint, caret, characterLimit));
        }

        public Dropdown OptionList(params string[] options)
        {
            var box = parent.Surface(Art.Ui.Field).Named("Options").Sized(360, 60).Blocking();
            var caption = box.Text().Aligned(TextAlignment.Left).Fill(18, 8, 54, 4);
            box.Icon(Art.Icons.ChevronDown, 30).At(Anchor.Right, -30, -2);

            // On a canvas of its own, so that it opens over whatever follows it and out of any clipping.
            var list = box.Box("List").BottomBand(-4, 0).Hidden();
            list.SceneObject.Add<Canvas>(canvas => (canvas.OverrideSorting, canvas.SortingOrder) = (true, short.MaxValue));
            // Reaches 4000 past the list on each side, so a press elsewhere closes it. It comes
            // before the plate, which therefore lies on top and gets presses on the rows.
            list.TapArea().Fill(-4000).Hides(list);
            // Pivoted at its top edge, so it grows downwards from the field as rows are added.
            var rows = list.Plate().Pivoted(0.5f, 1).TopBand(0, 0).Column(4, padding: 12).Hugging(height: true);
            return box.SceneObject.Add<Dropdown>(dropdown =>
            {
                (dropdown.Caption, dropdown.List, dropdown.Rows, dropdown.Row) = (caption, list.SceneObject, rows.Transform, OptionRow);
                dropdown.Options.AddRange(options);
            });
        }

        /// <summary>A clipped window whose content grows with the row, column or grid that the caller gives it.</summary>
        public ScrollList Scroller(Axis axis = Axis.Vertical)
        {
            // Unseen, yet it blocks, so a drag can also start in the gaps between rows.
            var window = parent.Surface(null).Named("Scroller").Tinted(Color.Clear).Blocking().Clipping();
            var content = window.Box("Content").Hugging(width: axis == Axis.Horizontal, height: axis == Axis.Vertical);
            // Content is pinned where reading starts and grows away from it: down from the top, or
            // right from the left edge at full height.
            if (axis == Axis.Vertical)
                content.Pivoted(0.5f, 1).TopBand(0, 0);
            else
                content.Pivoted(0, 0.5f).Fill().AnchorMax = Vector2.UnitY;
            return window.SceneObject.Add<ScrollList>(list => (list.Content, list.Axis) = (content, axis));
        }

        public RecyclingList Recycler(Template row, float rowHeight, float spacing = 8) =>
            parent.Scroller().SceneObject.Add<RecyclingList>(list =>
            {
                (list.RowHeight, list.Spacing) = (rowHeight, spacing);
                list.RowTemplates.Add(row);
            });
    }

    /// <summary>Turns any picture into a toggle that shows one look while on and another while off.</summary>
    public static Toggle Toggling(this Graphic face, bool on, Component onLook, Component? offLook = null) =>
        face.Blocking().SceneObject.Add<Toggle>(toggle =>
        {
            (toggle.OnLook, toggle.OffLook, toggle.PressedScale) = (onLook.SceneObject, offLook?.SceneObject, 0.93f);
            // Set without notifying, so that the starting state does not pass for a change made by
            // the player.
            toggle.SetIsOnWithoutNotify(on);
        });
}
