/*
 * Checks that a view manager leaves one view on screen and remembers what was shown. HomeAndShop
 * lays out the manager with two views on one canvas; the tests switch between them by name and run
 * time forward so that the animations can end.
 */
using Noren.Content.Popups;
using Noren.UI.Animations;
using Noren.UI.Views;

namespace Noren.UI.Tests.Views;

public sealed class ViewTests : WidgetTest
{
    /// <summary>
    /// The next view is asked for in the same frame, shortly after, and once the first has had a
    /// full second.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.1f)]
    [InlineData(1)]
    public void One_view_is_left_on_screen_however_soon_the_next_is_asked_for(float seconds)
    {
        var (views, home, shop) = HomeAndShop();
        views.ShowView("Home");
        Run(seconds);
        views.ShowView("Shop");
        Step(2);
        // A view takes no clicks until it has finished showing.
        Assert.False(shop.GraphicRaycaster!.Enabled);
        Run(1);

        Assert.Equal((false, true, true), (home.IsVisible(), shop.IsVisible(), shop.GraphicRaycaster.Enabled));
    }

    [Fact]
    public void Going_back_keeps_the_parameter_and_only_new_shows_are_remembered()
    {
        var (views, home, _) = HomeAndShop();
        (string, string?, bool)[] visits = [("Home", "news", false), ("Shop", null, false), ("Shop", null, false), ("Home", null, true)];
        // The repeated Shop and the step back add nothing, so the history is Shop, Home with the
        // newest first. The step back passes null, yet Home keeps "news".
        foreach (var (name, parameter, isBack) in visits)
        {
            views.ShowView(name, parameter, isBack);
            Run(1);
        }

        Assert.Null(views.ShowView("Attic"));
        ExpectError("No ViewController with name Attic");
        Assert.Equal(["Shop", "Home"], views.LastShownView);
        Assert.Equal(("news", true), (home.Parameter, home.IsVisible()));
    }

    [Fact]
    public void A_view_without_a_manager_still_shows()
    {
        var view = Lay(canvas => canvas.View<UIView>("Alone"));
        view.Show();
        Run(1);

        Assert.Equal(VisibilityState.Shown, view.VisibilityState);
    }

    private (UIViewManager, UIView, UIView) HomeAndShop() =>
        Lay(canvas => (canvas.SceneObject.Add<UIViewManager>(), canvas.View<UIView>("Home"), canvas.View<UIView>("Shop")));
}
