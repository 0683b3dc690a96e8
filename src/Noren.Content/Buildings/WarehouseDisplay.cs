namespace Noren.Content.Buildings;

/// <summary>The stock counters over the warehouse's roof and the pick buttons that open across its front.</summary>
internal static class WarehouseDisplay
{
    private static readonly int[] Columns = [-1, 0, 1];

    public static WareHouseView Build(SceneObject parent)
    {
        var canvas = WorldDisplays.Canvas(parent, new Vector2(0, 3.6f), new Vector2(440, 360));
        canvas.Add<GraphicRaycaster>();

        // In front of the joystick, which takes every press that nothing else does.
        canvas.Require<Canvas>().SortingOrder = 60;

        var counters = canvas.Child("Counters", 0, 100);
        var full = WorldDisplays.Text(canvas, 0, 154, width: 200);
        (full.Text, full.Color) = ("FULL", Color.Hex(0xFF8A66));

        var picker = canvas.Child("Picker", 0, -50).Hidden();
        WorldDisplays.Plate(picker, Art.Ui.Bubble, 420, 164);
        WorldDisplays.Picture(picker, Art.Ui.BubbleTail, y: -88);
        picker.Add<Animator>().State("Pop", new Clip(0.25f).Scale(picker.Transform, (0, 0.5f), (1, 1, Ease.OutBack)));

        return canvas.Add<WareHouseView>(view =>
        {
            view.displayPanel = counters;
            view.fullInventoryText = full.SceneObject;
            view.buttonContainer = picker.Transform;
            view.itemDisplays = [.. Columns.Select(column => Counter(counters.Child("Counter", column * 126)))];
            view.buttons = [.. Columns.Select(column => PickButton(picker, column * 130))];
        });
    }

    private static WareHouseItemDisplayView Counter(SceneObject counter) =>
        counter.Add<WareHouseItemDisplayView>(view => (view._itemImage, view._itemCountText) = WorldDisplays.Counter(counter, null));

    private static Button PickButton(SceneObject picker, float x)
    {
        var background = WorldDisplays.Plate(picker, Art.Ui.ButtonGreen, 122, 132, x);
        background.RaycastTarget = true;
        var face = background.SceneObject;
        var button = face.Add<Button>(button => button.PressedScale = 0.92f);
        face.Add<WareHouseButtonView>(view =>
        {
            (view._button, view._backgroundImage) = (button, background);
            (view._activeBackgroundSprite, view._inactiveBackgroundSprite) = (Art.Ui.ButtonGreen, Art.Ui.ButtonGrey);
            view._image = WorldDisplays.Icon(face, null, 0, 22, size: 76);
            view._itemCount = WorldDisplays.Text(face, 0, -28, width: 100);
        });
        return button;
    }
}
