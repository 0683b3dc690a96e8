namespace Noren.Content.Costumes;

/// <summary>The pieces that the costume screens share.</summary>
internal static class CostumeWidgets
{
    private const float CellSide = 110;

    public static Template InventoryCell { get; } = Template.Ui("Costume cell", root => root.Add<UI_Panel_CostumeInventoryItem>(cell =>
        cell.equipmentEffect = Furnish(cell, shade: Color.Clear)));

    public static Template MaterialCell { get; } = Template.Ui("Material cell", root => root.Add<UI_Panel_CostumeUpgradeItem>(cell =>
        cell.selectEffect = Furnish(cell, shade: Palette.Ink.WithAlpha(0.35f))));

    extension(Component parent)
    {
        /// <summary>One layer of a drawing whose pivot is the parent's middle; at its own place, or at one given in world units.</summary>
        public Image Layer(Sprite sprite, Vector2? place = null)
        {
            var at = (place ?? sprite.Offset) * Sprite.PixelsPerUnit;
            var image = parent.Surface(sprite).At(at.X, at.Y);
            UI_Panel_CurrentEquippedCostumeInfo.Dress(image, sprite);
            return image;
        }

        public Image CostumeCard(float side, out Image icon)
        {
            var card = parent.Icon(Art.UiWardrobe.CardCommonHat, side).Named("Card");
            icon = card.Icon(Art.Costumes.FoxMaskIcon, side * 0.78f).Named("Icon").At(side * 0.02f, 0);
            return card;
        }

        /// <summary>A headed card with a scrolling grid of cells, and a hint for when it has none.</summary>
        public Image CellGrid(string heading, string hint, out Transform container, out SceneObject emptyHint)
        {
            var card = parent.Card(heading, out _);
            container = card.Scroller().Fill(4, 49, 4, 9).Content.Grid(CellSide, CellSide, spacing: 12, padding: 14);
            var empty = card.Box("Empty").Fill(0, 48, 0, 0);
            // A grid cut short to a row has no room for the picture over the words, so it stands beside them.
            empty.Icon(Art.Icons.Gacha, 96).At(0, 50).Short(icon => icon.At(-220, 0));
            empty.Note(hint, 23).Wrapping().Sized(520, 70).At(0, -46).Short(note => note.Sized(400, 70).At(60, 0));
            emptyHint = empty.SceneObject;
            return card;
        }

        /// <summary>Two strips, 128 high in all, for a costume's options; in a wide window so far short of the right edge.</summary>
        public CostumeOptionLines OptionLines(float top, float wideRight = 0)
        {
            var first = Strip(parent, top, wideRight, out _, out _);
            var second = Strip(parent, top + 68, wideRight, out var icon, out var strip);
            return new CostumeOptionLines(first, second, icon, strip.Icon(Art.Icons.Padlock, 40).At(Anchor.Left, 36));
        }
    }

    private static Label Strip(Component parent, float top, float wideRight, out Image icon, out Image strip)
    {
        strip = parent.Rounded(Palette.Sand.WithAlpha(0.55f)).Named("Option").TopBand(top, 60).Wide(band => band.TopBand(top, 60, 0, wideRight));
        icon = strip.Icon(Art.Icons.Star, 42).At(Anchor.Left, 36);
        return strip.Text(size: 27).Aligned(TextAlignment.Left).Fill(72, 6, 16, 6);
    }

    /// <summary>Builds a cell's card and gives the green frame that marks it.</summary>
    private static SceneObject Furnish(CostumeCell cell, Color shade)
    {
        cell.SceneObject.Add<Image>().Tinted(Color.Clear).Pressable();
        cell.costumeBackground = cell.CostumeCard(CellSide, out cell.costumeIcon);
        var mark = cell.Box("Mark").Fill().Entering(EntranceStyle.Pop).Hidden();
        mark.Rounded(shade).Fill(5);
        mark.Icon(Art.UiWardrobe.Frame).Fill(-3);
        mark.Icon(Art.UiWardrobe.Tick, 40).At(Anchor.TopRight, -14, -14);
        var tag = cell.Rounded(Palette.Ink, 12).Named("Level").Sized(62, 26).At(Anchor.Bottom, 0, 9);
        cell.costumeLevel = tag.Text(size: 20).Tinted(Color.White).Fill(4, 0, 4, 1);
        return mark.SceneObject;
    }
}
