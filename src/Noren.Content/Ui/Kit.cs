namespace Noren.Content.Ui;

/// <summary>
/// The pieces that every screen is built from, in the units of a 720 by 1280 canvas. Each one is made as the last child
/// of the widget it is called on and is then placed with <see cref="Placement"/>. Only controls and panels take presses.
/// </summary>
public static partial class Kit
{
    /// <summary>Makes a rectangle a canvas that covers the screen and takes presses.</summary>
    public static Canvas ScreenCanvas(this SceneObject root, int order, CanvasRenderMode mode = CanvasRenderMode.Overlay)
    {
        root.Add<CanvasScaler>();
        root.Add<GraphicRaycaster>();
        return root.Add<Canvas>(canvas => (canvas.RenderMode, canvas.SortingOrder) = (mode, order));
    }

    /// <summary>
    /// A canvas standing in the world, 64 of whose units make one of the world's in an upright window. Its size is in its own
    /// units. Words on it grow in a wider window, so that they read there as well as in an upright one.
    /// </summary>
    public static Canvas WorldCanvas(
        this SceneObject parent, string name, Vector2 at, float width, float height, bool pressable = false, Growth growth = Growth.Grows,
        bool fadesUnderHud = true)
    {
        var root = SceneObject.CreateRect(name, parent.Transform);
        root.RectTransform.Sized(width, height).At(at.X, at.Y).LocalScale = new Vector2(1 / Sprite.PixelsPerUnit);
        if (growth == Growth.Grows)
        {
            // Up from its lower edge, away from the building or the head that it stands on.
            root.RectTransform.Pivoted(0.5f, 0).At(at.X, at.Y - (height / 2 / Sprite.PixelsPerUnit));
        }

        if (growth != Growth.Fixed)
            root.Add<ShorterSideScale>().Made(keepsWidth: growth == Growth.KeepsWidth);
        if (pressable)
            root.Add<GraphicRaycaster>();
        var canvas = root.Add<Canvas>(canvas => canvas.RenderMode = CanvasRenderMode.World);
        if (fadesUnderHud)
            root.Add<FadesUnderHud>(fade => (fade._group, fade._canvas) = (root.Add<CanvasGroup>(), canvas));
        return canvas;
    }

    extension(Component parent)
    {
        /// <summary>An empty rectangle.</summary>
        public RectTransform Box(string name) => SceneObject.CreateRect(name, parent.Transform).RectTransform;

        /// <summary>A sprite that keeps its shape, in a square of the given side or else at the size it was drawn in.</summary>
        public Image Icon(Sprite? sprite, float? side = null)
        {
            var image = parent.AddImage(sprite, ImageType.Simple);
            image.PreserveAspect = true;
            return side is { } length ? image.Sized(length) : image;
        }

        /// <summary>A sprite that stretches to any size, keeping its border if it has one.</summary>
        public Image Surface(Sprite? sprite) =>
            parent.AddImage(sprite, sprite is { Border.IsEmpty: false } ? ImageType.Sliced : ImageType.Simple);

        /// <summary>A flat rectangle with round corners.</summary>
        public Image Rounded(Color color, float radius = 16)
        {
            var image = parent.Surface(Art.Ui.Rounded).Tinted(color);
            image.PixelScale = radius / 16;
            return image;
        }

        private Image AddImage(Sprite? sprite, ImageType type) => parent.Box(sprite?.Name ?? "Image").SceneObject.Add<Image>(image =>
        {
            (image.Sprite, image.Type, image.RaycastTarget) = (sprite, type, false);
            image.SetNativeSize();
        });
    }

    extension<T>(T graphic) where T : Graphic
    {
        public T Tinted(Color color)
        {
            graphic.Color = color;
            return graphic;
        }

        /// <summary>Stops presses from reaching what lies behind it.</summary>
        public T Blocking()
        {
            graphic.RaycastTarget = true;
            return graphic;
        }
    }
}

/// <summary>How a canvas standing in the world grows in a window wider than upright.</summary>
public enum Growth
{
    /// <summary>Its words and all else on it grow alike, upwards from its lower edge.</summary>
    Grows,

    /// <summary>Its words and all else on it grow alike, outwards from its middle, where what it shows stands.</summary>
    FromMiddle,

    /// <summary>Its words grow, but it stays as wide in the world, so that what it holds shrinks or wraps to fit it where it must.</summary>
    KeepsWidth,

    /// <summary>It holds pictures that belong to the world and stays at the world's size.</summary>
    Fixed,
}
