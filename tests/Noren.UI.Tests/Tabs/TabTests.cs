/*
 * Checks the tab families: UIQvTab with its controllers, and the pointer tabs that raise selected
 * and deselected events. Each test lays out its own tabs, selects one by a click or through a
 * controller, and then reads which tab is current, what it looks like or which events came.
 */
using Noren.Content;
using Noren.Content.Ui;
using Noren.UI.Tabs;
using Tavro.UI;

namespace Noren.UI.Tests.Tabs;

public sealed class TabTests : WidgetTest
{
    [Fact]
    public void Click_makes_a_tab_current_and_gives_the_last_one_its_look_back()
    {
        // The var pattern always matches; it only names the bar inside the expression, so that
        // both tabs join the same one.
        var (first, second) = Lay(screen => screen.TabBar() is var bar ? (bar.Tab("A", isDefault: true), bar.Tab("B")) : default);
        Assert.True(first.IsCurrentTab);

        this.Click(second);

        Assert.Equal((false, true), (first.IsCurrentTab, second.IsCurrentTab));
        Assert.Equal((Art.Ui.ButtonCream, Art.Ui.ButtonBlue), (first.GetComponent<Image>()!.Sprite, second.GetComponent<Image>()!.Sprite));
    }

    [Fact]
    public void Copy_of_the_current_tab_answers_clicks_of_its_own()
    {
        var generator = Lay(screen => screen.TabBar().Tab("A").Repeated());
        var original = generator.Setup(1)[0].Require<UIQvTab>();
        // The tab is made current before the second Setup, so the copy appears while another tab
        // is selected and must not share its state or its clicks.
        original.OnBaseClick();

        var copy = generator.Setup(2)[1].Require<UIQvTab>();
        Step();
        this.Click(copy);

        Assert.Equal((false, true), (original.IsCurrentTab, copy.IsCurrentTab));
    }

    [Fact]
    public void Controllers_select_by_index_and_refuse_what_they_do_not_hold()
    {
        var tabs = Lay(screen => screen.SceneObject.Add<UITabController<DayOfWeek>>(controller =>
        {
            var (bar, pages) = (screen.TabBar(), screen.Switching());
            // Tabs and pages are matched by index with the enum's values: index 1 is Monday, the
            // second tab and the second page.
            controller._tabs = [bar.Tab("Sunday"), bar.Tab("Monday")];
            controller._qvTglTabContents = [screen.Card().OneOf(pages), screen.Card().OneOf(pages)];
        }));
        List<DayOfWeek> shown = [];
        tabs.OnTabShow.AddListener(shown.Add);
        tabs.ShowTab(1);
        Assert.Equal([DayOfWeek.Monday], shown);
        Assert.Equal([false, true], tabs._qvTglTabContents.Select(page => page.Visible));

        var index = tabs.SceneObject.Add<UIQvTabController>();
        index.RegisterTab(tabs._tabs[0]);
        // The same tab is refused the second time, so this controller holds one tab and index 1
        // does not exist. The failed ShowTab must leave Monday current.
        index.RegisterTab(tabs._tabs[0]);
        ExpectError("Error!!! Same tab");
        index.ShowTab(1);
        ExpectError("Error!!! Not found item 1");
        Assert.True(tabs._tabs[1].IsCurrentTab);
    }

    [Fact]
    public void Pointer_tab_raises_events_for_clicks_only_even_when_already_selected()
    {
        List<string> events = [];
        var tab = Lay(screen =>
        {
            var tab = screen.PointerTabBar().Tab("A", isDefault: true);
            // The handlers are bound while the tab is built, so the list would also catch an event
            // from the default selection. It holds only the pair from the click, deselected first.
            tab.onTabSelected.Bind(() => events.Add("selected"));
            tab.onTabDeselected.Bind(() => events.Add("deselected"));
            return tab;
        });
        Assert.True(tab.IsSelected);

        this.Click(tab);

        Assert.Equal(["deselected", "selected"], events);
    }

    [Fact]
    public void Tabs_without_a_group_can_be_clicked_to_no_effect()
    {
        // Neither tab is given a group, so a click has nothing to select it in and must leave it
        // unselected without throwing.
        var (pointerTab, buttonTab) = Lay(screen => (
            screen.Card().Blocking().At(0, 200).SceneObject.Add<UITabButton>(tab => tab.isDefault = true),
            screen.TextButton(ButtonColor.Cream).SceneObject.Add<UIQvTab>()));
        ExpectError("Pls add tab group");

        this.Click(pointerTab);
        this.Click(buttonTab);

        Assert.False(pointerTab.IsSelected || buttonTab.IsCurrentTab);
    }
}
