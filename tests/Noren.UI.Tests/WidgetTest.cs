using Noren.Content;
using Noren.Content.Ui;
using Tavro.UI;

namespace Noren.UI.Tests;

/// <summary>A canvas of 720 by 1280 seen through a camera ten units high. On it, an item's id is the name of its icon.</summary>
public abstract class WidgetTest : TestApp
{
    protected WidgetTest()
    {
        UIIcon.RegisterSprite(Art.Icons.GetSprite);
        Camera = new SceneObject("Camera").Add<Camera>();
    }

    protected Camera Camera { get; }

    protected T Lay<T>(Func<Canvas, T> build)
    {
        T built = default!;
        Template.Ui("Screen", root =>
        {
            var canvas = root.ScreenCanvas(0, CanvasRenderMode.Camera);
            canvas.WorldCamera = Camera;
            built = build(canvas);
        }).Instantiate();
        Step();
        return built;
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual, float within = 0.01f) =>
        Assert.True(Vector2.Distance(expected, actual) <= within, $"Expected {expected}, found {actual}");
}
