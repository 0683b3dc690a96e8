namespace Noren.Engine.Tests.Widgets;

public sealed class CanvasTests : WidgetTest
{
    /// <summary>
    /// Each canvas keeps the one around it, and each rectangle the one it is drawn on, so a move or a canvas that comes or goes
    /// must reach them.
    /// </summary>
    [Fact]
    public void A_canvas_follows_the_canvases_that_it_hangs_under_now()
    {
        var world = NewCanvas(1, CanvasRenderMode.World);
        var panel = Tile(Root);
        var words = Tile(panel).RectTransform;
        Assert.Equal(Root.GetComponent<Canvas>(), words.Canvas);
        var inner = panel.Add<Canvas>();
        var deep = Tile(Tile(panel)).Add<Canvas>();
        Assert.Equal(inner, words.Canvas);
        Assert.Equal((Root.GetComponent<Canvas>(), CanvasRenderMode.Overlay), (inner.RootCanvas, inner.RenderMode));
        Assert.Equal(Root.GetComponent<Canvas>(), deep.RootCanvas);

        panel.Transform.SetParent(world.Transform);
        Assert.Equal((world, CanvasRenderMode.World), (inner.RootCanvas, inner.RenderMode));
        Assert.Equal((world, CanvasRenderMode.World), (deep.RootCanvas, deep.RenderMode));

        var frame = Tile(world.SceneObject);
        panel.Transform.SetParent(frame.Transform);
        Assert.Equal(world, inner.Outer);

        var middle = frame.Add<Canvas>();
        Assert.Equal((middle, world), (inner.Outer, inner.RootCanvas));

        middle.DestroyNow();
        Assert.Equal(world, inner.Outer);

        inner.DestroyNow();
        Assert.Equal((world, world), (deep.Outer, words.Canvas));
    }
}
