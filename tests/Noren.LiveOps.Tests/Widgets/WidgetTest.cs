using Noren.Content;
using Noren.Content.Ui;
using Tavro.UI;

namespace Noren.LiveOps.Tests.Widgets;

/// <summary>A blank canvas for widgets that need no back end.</summary>
public abstract class WidgetTest : TestApp
{
    protected WidgetTest() => UIIcon.RegisterSprite(Art.Icons.GetSprite);

    protected T Lay<T>(Func<Canvas, T> build)
    {
        T built = default!;
        Template.Ui("Screen", root => built = build(root.ScreenCanvas(0))).Instantiate();
        Step();
        return built;
    }
}
