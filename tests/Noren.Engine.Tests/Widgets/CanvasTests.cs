namespace Noren.Engine.Tests.Widgets;

public sealed class CanvasTests : WidgetTest
{
    /// <summary>Each canvas keeps the one around it, so a move or a canvas that comes or goes must reach it.</summary>
    [Fact]
    public void A_canvas_follows_the_canvases_that_it_hangs_under_now()
    {
        var world = NewCanvas(1, CanvasRenderMode.World);
        var panel = Tile(Root);
        var inner = panel.Add<Canvas>();
        Assert.Equal((Root.GetComponent<Canvas>(), CanvasRenderMode.Overlay), (inner.RootCanvas, inner.RenderMode));

        panel.Transform.SetParent(world.Transform);
        Assert.Equal((world, CanvasRenderMode.World), (inner.RootCanvas, inner.RenderMode));

        var frame = Tile(world.SceneObject);
        panel.Transform.SetParent(frame.Transform);
        Assert.Equal(world, inner.Outer);

        var middle = frame.Add<Canvas>();
        Assert.Equal((middle, world), (inner.Outer, inner.RootCanvas));

        middle.DestroyNow();
        Assert.Equal(world, inner.Outer);
    }
}
