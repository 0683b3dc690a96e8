/*
 * Checks how widgets on a global layer slide in and out as the screens that want them open and
 * close. The constructor lays out two widgets and two screens, Home wanting both and Shop only
 * Gems. Tests open and close screens through Switch, which also waits for the slide, then read the
 * result with AssertPlaces.
 */
using Noren.Content.Overlays;
using Noren.Content.Ui;
using Tavro.UI;

namespace Noren.UI.Tests.Overlays;

public sealed class SharedWidgetTests : WidgetTest
{
    private readonly UIGlobalAnimationItem _gems, _tabs;
    private readonly UIGlobalAnimationSetting _home, _shop;

    public SharedWidgetTests() => (_gems, _tabs, _home, _shop) = Lay(screen =>
    {
        var layer = GlobalLayer.Build(screen);
        return (
            layer.Share("Gems", screen.Card().At(0, 500), hiddenBy: new Vector2(0, 300)),
            layer.Share("Tabs", screen.Card().At(0, -500), hiddenBy: new Vector2(0, -300)),
            screen.Box("Home").Hidden().Wanting("Gems", "Tabs"),
            screen.Box("Shop").Hidden().Wanting("Gems"));
    });

    [Fact]
    public void Topmost_screen_decides_and_the_one_below_takes_over_when_it_closes()
    {
        // With no screen open, each widget rests at its own place plus its hiddenBy offset: 500 +
        // 300 = 800 and -500 - 300 = -800.
        AssertPlaces(800, -800);
        Switch(_home, true);
        AssertPlaces(500, -500);
        Switch(_shop, true);
        AssertPlaces(500, -800);
        Switch(_shop, false);
        AssertPlaces(500, -500);

        Switch(_shop, true);
        // Home closes underneath Shop, so nothing may move.
        Switch(_home, false);
        AssertPlaces(500, -800);
        Switch(_shop, false);
        AssertPlaces(800, -800);
    }

    [Fact]
    public void Widget_called_back_while_it_slides_out_stays_visible()
    {
        Switch(_home, true);
        _home.SetActive(false);
        Run(0.3f);
        Switch(_home, true);

        AssertPlaces(500, -500);
    }

    [Fact]
    public void Screen_can_place_a_widget_from_another_corner()
    {
        var gems = _shop.Info!.LstItems![0];
        (gems.UseCustom, gems.Anchor, gems.AnchorPos) = (true, TextAlignment.TopRight, new Vector2(-100, -50));
        Switch(_shop, true);

        // The top right corner of the 720 by 1280 canvas plus (-100, -50) is (620, 1230).
        AssertNear(new Vector2(620, 1230), RectUtility.ToScreen(_gems.RectTransform));
    }

    private void Switch(Component screen, bool open)
    {
        screen.SetActive(open);
        Run(0.6f);
    }

    private void AssertPlaces(float gems, float tabs)
    {
        // The canvas reaches 640 up and down from its middle, so a widget at 500 must have alpha 1
        // and one at 800 alpha 0.
        foreach (var (widget, y) in new[] { (_gems, gems), (_tabs, tabs) })
            Assert.Equal((y, MathF.Abs(y) < 640 ? 1f : 0f), (widget.RectTransform.AnchoredPosition.Y, widget._canvasGroup!.Alpha));
    }
}
