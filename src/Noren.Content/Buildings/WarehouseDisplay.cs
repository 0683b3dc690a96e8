namespace Noren.Content.Buildings;

/// <summary>The stock counters on the warehouse's roof and the pick buttons that open over them.</summary>
internal static class WarehouseDisplay
{
    /// <summary>In front of the joystick, which takes every press that nothing else does.</summary>
    private const int SortingOrder = 60;

    private const float ButtonSpacing = 130;
    private const float CounterSpacing = 128;

    /// <summary>One for each ingredient of the menu, round the middle.</summary>
    private static IEnumerable<float> Columns => Ingredient.All.Select((_, i) => i - ((Ingredient.All.Count - 1) / 2f));

    public static WareHouseView Build(SceneObject parent)
    {
        var width = (Ingredient.All.Count * ButtonSpacing) + 50;
        // The counters keep to the roof, and the picker opens over them.
        var canvas = parent.WorldCanvas("Display", new Vector2(0, 3.6f), width, 360, pressable: true, Growth.FromMiddle);
        canvas.SortingOrder = SortingOrder;
        var counters = canvas.Box("Counters").At(0, 10);
        var picker = canvas.Bubble().Named("Picker").Sized(width - 16, 170).At(0, 0).Hidden().Entering(EntranceStyle.Pop);

        return canvas.SceneObject.Add<WareHouseView>(view =>
        {
            view.displayPanel = counters.SceneObject;
            view.fullInventoryText = canvas.OutlinedText("FULL", 34).Tinted(Palette.Gold).At(0, 112).SceneObject;
            view.buttonContainer = picker.Transform;
            view.itemDisplays = [.. Columns.Select(column => Counter(counters.Box("Counter").At(column * CounterSpacing, 0)))];
            view.buttons = [.. Columns.Select(column => PickButton(picker, column * ButtonSpacing))];
        });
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
