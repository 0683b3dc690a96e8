/*
 * Exercises the small shared widgets one at a time: pager, option selector, reward row, tabbed
 * page and notice badge. Each test lays out or builds its widget, sets it up in code, clicks it or
 * calls its handler, and then reads back what is shown or reported. Several set the same widget up
 * twice, because what the first setup left must not show through the second.
 */
using Noren.Content;
using Noren.Content.LiveOps;
using Noren.Content.Ui;
using Noren.LiveOps.Notices;
using Noren.LiveOps.Widgets;
using Tavro.UI;

namespace Noren.LiveOps.Tests.Widgets;

public sealed class CommonWidgetTests : WidgetTest
{
    /// <summary>
    /// Pages count from 0 and are pulled into range: of five pages, -3 becomes 0 and 9 becomes 4.
    /// An arrow is greyed where there is no page beyond it, so an empty pager has both greyed.
    /// </summary>
    [Theory]
    [InlineData(5, -3, "#....", false, true)]
    [InlineData(5, 2, "..#..", true, true)]
    [InlineData(5, 9, "....#", true, false)]
    [InlineData(0, 0, "", false, false)]
    public void Pager_marks_the_nearest_page_and_greys_idle_arrows(int count, int page, string dots, bool back, bool next)
    {
        var pager = Lay(screen => screen.Pager());
        // A first setup with three pages leaves dots behind that the second must replace, whether
        // it needs five or none.
        pager.Setup(3, onShowPage: null);
        pager.Setup(count, _ => Assert.Fail("Setting up turns no page."), page);

        Assert.Equal(dots, Dots(pager));
        Assert.Equal((back, next), (pager._setting!._btnLeftArrow.Interactable, pager._setting._btnRightArrow.Interactable));
    }

    [Fact]
    public void Arrows_turn_pages_but_an_empty_pager_has_none_to_report()
    {
        var pager = Lay(screen => screen.Pager());
        List<int> turned = [];
        pager.Setup(3, turned.Add);
        // From page 0 the clicks lead to 1, 2 and back to 1. Setting up reports nothing, so the
        // list holds just these three.
        this.Click(pager._setting!._btnRightArrow);
        this.Click(pager._setting._btnRightArrow);
        this.Click(pager._setting._btnLeftArrow);
        Assert.Equal(".#.", Dots(pager));

        pager.Setup(0, turned.Add);
        // Both arrows are greyed on an empty pager, so the handler is called directly. It must add
        // nothing to the list.
        pager.OnArrowClick(isNextPage: true);
        Assert.Equal([1, 2, 1], turned);
    }

    [Fact]
    public void Each_option_reports_its_own_text()
    {
        var selector = Lay(screen => screen.Choices());
        List<string> chosen = [];
        selector.Setup(["Miso", "Shoyu", "Shio"], chosen.Add);
        Step();

        foreach (var option in selector.GetComponentsInChildren<OptionSelectorItem>())
            this.Click(option);
        // A null item logs an error and is not passed on, so the three texts stay the whole
        // result.
        selector.OnOptionSelected(null);

        Assert.Equal(["Miso", "Shoyu", "Shio"], chosen);
        ExpectError("selectedItem is null");
    }

    [Fact]
    public void Reward_row_multiplies_and_shows_nothing_for_an_empty_text()
    {
        var row = Lay(screen => screen.RewardRow());
        row.Setup([new ItemInfo("coin", 2), new ItemInfo("star", 5)], multiplier: 3, forceUsePrefix: true);
        // The multiplier applies to each quantity, 2 x 3 = 6 and 5 x 3 = 15, and the forced prefix
        // puts the x in front.
        Assert.Equal(["x6", "x15"], row.GetComponentsInChildren<UIItem>().Select(cell => cell.TxtQuantity!.Text));

        row.Setup("");
        Assert.Empty(row.GetComponentsInChildren<UIItem>());
    }

    [Fact]
    public void Opening_a_page_selects_its_tab()
    {
        var page = Lay(screen => screen.Card().PageOf(screen.TabBar().Tab("Gems")));
        // The page is closed first, so that its tab being current afterwards comes from opening
        // it.
        page.Active(false);
        Assert.False(page.IsActive || page.SceneObject.ActiveSelf);

        page.Active(true);
        Assert.True(page.IsActive && page.SceneObject.ActiveSelf && page._tab!.IsCurrentTab);
    }

    [Fact]
    public void Badge_in_the_world_follows_its_key_also_after_moving_to_another()
    {
        var (marker, notices) = (new SceneObject("Marker"), UINoticeManager<NoticeKey>.Instance);
        var picture = marker.Add<SpriteRenderer>();
        var badge = marker.Add<ObjectNoticeItem>(item => (item.Coloured().Trigger, item._spriteRenderer) = (NoticeKey.Mail, picture));
        Assert.False(picture.IsActiveAndEnabled);

        // The notice for Quest is set while the badge still follows Mail. Moving the badge must
        // therefore pick up the status that is already there, without waiting for another update.
        notices.UpdateNotice(NoticeKey.Quest, NoticeStatus.Green);
        badge.UpdateTrigger(NoticeKey.Quest);
        Assert.Equal((true, Art.Ui.BadgeGreen), (picture.IsActiveAndEnabled, picture.Sprite));

        notices.UpdateNotice(NoticeKey.Quest, NoticeStatus.None);
        Assert.False(picture.IsActiveAndEnabled);
    }

    /// <summary>
    /// Writes the dots as text, # for the lit one and . for the others, so the second of three
    /// pages reads .#. in an assertion.
    /// </summary>
    private static string Dots(UIPageController pager) =>
        string.Concat(pager.GetComponentsInChildren<UIPageDot>().Select(dot => dot._tglActiveDot.Visible ? '#' : '.'));
}
