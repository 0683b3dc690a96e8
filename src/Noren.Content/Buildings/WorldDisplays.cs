namespace Noren.Content.Buildings;

/// <summary>The counters, gauges and bubbles that float over buildings. They are measured in the art's pixels.</summary>
internal static class WorldDisplays
{
    private static readonly Color Ink = Color.Hex(0x47282E);

    public static KitchenView Kitchen(SceneObject parent, Vector2 at, Sprite ingredient)
    {
        var canvas = Canvas(parent, at, new Vector2(190, 56)).Hidden();
        Plate(canvas, Art.Ui.PillDark, 176, 44, x: 8);
        Token(canvas, ingredient, x: -70);
        return canvas.Add<KitchenView>(view =>
        {
            view.remainedMaterialCountText = Text(canvas, -18, 0, width: 44);
            view.elapsedTimeSlider = Gauge(canvas, 46, 0, width: 76);
        });
    }

    public static StandView Stand(SceneObject parent, Vector2 at, Sprite bowl)
    {
        var canvas = Canvas(parent, at, new Vector2(124, 56));
        return canvas.Add<StandView>(view => view.remainedProductCountText = Counter(canvas, bowl).Count);
    }

    public static PaymentView Payment(SceneObject parent)
    {
        var bubble = parent.Child("PaymentBubble").Hidden();
        var canvas = Canvas(bubble, new Vector2(0, 1.15f), new Vector2(104, 96));
        canvas.Require<Canvas>().SortingOrder = 1;
        Plate(canvas, Art.Ui.Bubble, 104, 78);
        Picture(canvas, Art.Ui.BubbleTail, y: -42, scale: 0.5f);
        bubble.Add<Animator>().State("Pop", new Clip(0.2f).Scale(canvas.Transform, (0, 0.4f), (1, 1, Ease.OutBack)));

        return bubble.Add<PaymentView>(view =>
        {
            view.itemCount = Text(canvas, 0, 11, width: 88);
            (view.itemCount.Color, view.itemCount.OutlineWidth) = (Ink, 0);
            view.paymentSlider = Gauge(canvas, 0, -19, width: 76);
        });
    }

    /// <summary>A round icon on the end of a pill that holds its number.</summary>
    public static (Image Icon, Label Count) Counter(SceneObject parent, Sprite? icon)
    {
        Plate(parent, Art.Ui.PillDark, 104, 44, x: 6);
        return (Token(parent, icon, x: -32), Text(parent, 24, 0, width: 54));
    }

    public static SceneObject Canvas(SceneObject parent, Vector2 at, Vector2 size)
    {
        var canvas = SceneObject.CreateRect("Display", parent.Transform);
        canvas.RectTransform.SizeDelta = size;
        canvas.Transform.LocalPosition = at;
        canvas.Transform.LocalScale = new Vector2(1 / Sprite.PixelsPerUnit);
        canvas.Add<Canvas>(drawn => drawn.RenderMode = CanvasRenderMode.World);
        return canvas;
    }

    public static Image Picture(SceneObject parent, Sprite sprite, float x = 0, float y = 0, float scale = 1) =>
        Box(parent, sprite.Name, x, y, sprite.PixelSize * scale).Add<Image>(image => (image.Sprite, image.RaycastTarget) = (sprite, false));

    public static Image Icon(SceneObject parent, Sprite? sprite, float x, float y, float size) =>
        Box(parent, "Icon", x, y, new Vector2(size))
            .Add<Image>(image => (image.Sprite, image.PreserveAspect, image.RaycastTarget) = (sprite, true, false));

    /// <summary>A sliced picture whose corners shrink until they fit its height.</summary>
    public static Image Plate(SceneObject parent, Sprite sprite, float width, float height, float x = 0, float y = 0) =>
        Box(parent, sprite.Name, x, y, new Vector2(width, height)).Add<Image>(image =>
        {
            (image.Sprite, image.Type, image.RaycastTarget) = (sprite, ImageType.Sliced, false);
            image.PixelScale = MathF.Min(1, height / sprite.PixelSize.Y);
        });

    public static Label Text(SceneObject parent, float x, float y, float width) =>
        Box(parent, "Text", x, y, new Vector2(width, 44)).Add<Label>(label =>
            (label.FontSize, label.ShrinkToFit, label.OutlineColor, label.OutlineWidth) = (30, true, Ink, 3));

    private static Image Token(SceneObject parent, Sprite? icon, float x)
    {
        Icon(parent, Art.Ui.Token, x, 0, size: 58);
        return Icon(parent, icon, x, 0, size: 44);
    }

    private static Slider Gauge(SceneObject parent, float x, float y, float width)
    {
        var track = Plate(parent, Art.Ui.Capsule, width, 18, x, y);
        track.Color = Ink;
        var fill = Plate(Box(track.SceneObject, "Room", 0, 0, new Vector2(width - 6, 12)), Art.Ui.BarGreen, 0, 12);
        (fill.RectTransform.AnchorMin, fill.RectTransform.SizeDelta) = (Vector2.Zero, Vector2.Zero);
        return track.SceneObject.Add<Slider>(slider => (slider.Fill, slider.Interactable) = (fill, false));
    }

    private static SceneObject Box(SceneObject parent, string name, float x, float y, Vector2 size)
    {
        var box = parent.Child(name, x, y);
        box.RectTransform.SizeDelta = size;
        return box;
    }
}
