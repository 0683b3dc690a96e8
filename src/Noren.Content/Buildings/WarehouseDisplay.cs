namespace Noren.Content.Buildings;

/// <summary>The stock counters on the warehouse's roof and the pick buttons that open over them.</summary>
internal static class WarehouseDisplay
{
    /// <summary>In front of the joystick, which takes every press that nothing else does.</summary>
    private const int SortingOrder = 60;

    private const float ButtonSpacing = 130;
    private const float CounterSpacing = 128;
    private const float CounterGap = 10;

    // Between rows, so that the tokens, taller than the pills, keep apart.
    private const float RowGap = 18;

    /// <summary>The width of the warehouse's picture, in the canvas's units.</summary>
    private const float RoofWidth = 340;

    /// <summary>One for each ingredient of the menu, round the middle.</summary>
    private static IEnumerable<float> Columns => Ingredient.All.Select((_, i) => i - ((Ingredient.All.Count - 1) / 2f));

    public static WareHouseView Build(SceneObject parent)
    {
        var width = (Ingredient.All.Count * ButtonSpacing) + 50;
        // The counters keep to the roof and the picker opens over them. Words grow past the world in a wide window, where the
        // counters wrap into rows.
        var canvas = parent.WorldCanvas("Display", new Vector2(0, 3.6f), width, 360, pressable: true, Growth.KeepsWidth);
        canvas.SortingOrder = SortingOrder;
        // As wide as the warehouse's picture in the world, whatever the window, so that they never run over the buildings beside it.
        // Behind the other words, on a canvas of their own, each gives way to the count over the cook's head as she passes.
        var shelf = parent.WorldCanvas("Counters", new Vector2(0, 3.6f), width, 360, growth: Growth.KeepsWidth, fadesUnderHud: false);
        var counters = shelf.Box("Counters").Fill(0, 110, 0, 130);
        var side = (1 - (RoofWidth / width)) / 2;
        (counters.AnchorMin, counters.AnchorMax) = (counters.AnchorMin with { X = side }, counters.AnchorMax with { X = 1 - side });
        counters.SceneObject.Add<GridLayout>(grid =>
            (grid.CellSize, grid.Spacing, grid.AlignLastRow) = (new Vector2(CounterSpacing - CounterGap, 46), new Vector2(CounterGap, RowGap), true));
        var picker = canvas.Bubble().Named("Picker").Sized(width - 16, 170).At(0, 0).Hidden().Entering(EntranceStyle.Pop);

        return canvas.SceneObject.Add<WareHouseView>(view =>
        {
            view.displayPanel = counters.SceneObject;
            view.buttonContainer = picker.Transform;
            view.itemDisplays = [.. Ingredient.All.Select(_ => Counter(GivesWay(shelf, counters.Box("Counter"))))];
            // In the place after the last counter, where it needs no room of its own above or below them.
            view.fullInventoryText = GivesWay(shelf, counters.OutlinedText("FULL", 34).Tinted(Palette.Gold)).SceneObject;
            view.buttons = [.. Columns.Select(column => PickButton(picker, column * ButtonSpacing))];
        });
    }

    private static T GivesWay<T>(Canvas shelf, T word) where T : Component
    {
        word.SceneObject.Add<FadesUnderHud>(fade => (fade._group, fade._canvas) = (word.SceneObject.Add<CanvasGroup>(), shelf));
        return word;
    }

    private static WareHouseItemDisplayView Counter(RectTransform box) =>
        box.SceneObject.Add<WareHouseItemDisplayView>(view => (view._itemImage, view._itemCountText) = WorldDisplays.Counter(box, null));

    private static Button PickButton(Image picker, float x)
    {
        var face = picker.Surface(Art.Ui.ButtonGreen).Sized(122, 134).At(x, 0);
        var button = face.Pressable();
        face.SceneObject.Add<WareHouseButtonView>(view =>
        {
            (view._button, view._backgroundImage) = (button, face);
            (view._activeBackgroundSprite, view._inactiveBackgroundSprite) = (Art.Ui.ButtonGreen, Art.Ui.ButtonGrey);
            view._image = face.Icon(null, 78).At(0, 22);
            view._itemCount = face.OutlinedText(size: 30).Sized(100, 38).At(0, -28);
        });
        return button;
    }
}
