/*
 * Sets up widget tests: the constructor puts a canvas in Root, and subclasses hang tiles on it or
 * on further canvases. Draw turns the current scene into quads and Bounds gives the box around
 * them, so a test can compare what is drawn with where input lands.
 */
namespace Noren.Engine.Tests.Widgets;

/// <summary>An application with an empty overlay canvas, one unit to a pixel.</summary>
public abstract class WidgetTest : TestApp
{
    protected WidgetTest() => Root = NewCanvas(0).SceneObject;

    protected SceneObject Root { get; }

    protected static Canvas NewCanvas(int order, CanvasRenderMode mode = CanvasRenderMode.Overlay, Camera? camera = null)
    {
        var root = SceneObject.CreateRect("Canvas");
        root.Add<CanvasScaler>();
        root.Add<GraphicRaycaster>();
        return root.Add<Canvas>(canvas => (canvas.RenderMode, canvas.SortingOrder, canvas.WorldCamera) = (mode, order, camera));
    }

    /// <summary>A plain image that takes presses.</summary>
    protected static SceneObject Tile(SceneObject parent, float width = 100, float height = 100, float x = 0, float y = 0)
    {
        var tile = parent.Child("Tile", x, y);
        tile.RectTransform.SizeDelta = new Vector2(width, height);
        tile.Add<Image>();
        return tile;
    }

    protected static Quad[] Draw()
    {
        var list = new DrawList();
        // Pending layout has to be applied before the build, or the quads could show outdated
        // positions and sizes.
        Layout.Flush();
        list.Build();
        return list.Quads.ToArray();
    }

    protected static Rect Bounds(IEnumerable<Quad> quads)
    {
        // Taking all four corners encloses a rotated quad too; with no quads at all, Aggregate
        // throws.
        var corners = quads.SelectMany(quad => new[] { quad.A, quad.B, quad.C, quad.D }).Select(corner => corner.Position).ToList();
        return Rect.FromMinMax(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }
}
