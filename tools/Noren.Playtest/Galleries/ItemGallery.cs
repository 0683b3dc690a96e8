/*
 * Lays out item cells, lists, badges and tabs on a single page, then brings them to life. Names
 * must be registered before the cells are set up, and the notices are sent after the layout, once
 * there are badges to receive them. Badges and notices find each other by the name of a status.
 * The page ends with a click on a tab and gets its one picture on return.
 */
using Noren.Content.Ui;
using Noren.UI.Tabs;
using Tavro.UI;

namespace Noren.Playtest.Galleries;

/// <summary>Item cells and lists, badges and tabs.</summary>
internal sealed class ItemGallery : Gallery
{
    protected override IEnumerable<Page> Pages => [new("parts-items", Items)];

    private static void Items(Shoot shoot)
    {
        // Stands in for a table of names by raising the first letter: salmon becomes Salmon,
        // red_gem becomes Red_gem. An empty id would throw.
        UIItem.RegisterItemName((id, _) => char.ToUpperInvariant(id[0]) + id[1..]);
        var page = shoot.Lay(screen =>
        {
            var body = screen.Panel("Items and Tabs", 660, 0).Stacked(spacing: 12).Body;
            var tabs = body.TabBar();
            tabs.Tab("Gems", Art.Icons.Diamond, isDefault: true);
            // Shares the key Red with one of the bells further down, so a single notice reaches
            // both.
            tabs.Tab("Gifts", Art.Icons.Gift).NoticeBadge<UINoticeItem<string>, string>("Red");
            tabs.Tab("Mail", Art.Icons.Mail);

            var cells = body.Specimens("Cells", 104);
            cells.ItemCell(named: true).Setup(new ItemInfo("coin", 12_500));
            cells.ItemCell(named: true).Setup(new ItemInfo("salmon", 3), forceUsePrefix: true);
            cells.RewardCell().Setup(new ItemInfo("diamond", 80), isClaimed: true);
            cells.RewardCell().Setup(new ItemInfo("chest", 0), isClaimed: false);
            body.Box("Room for names").Sized(0, 24);
            // Seven digits beside single ones show how the cells cope with amounts of very
            // different length.
            body.Specimens("A list", 84).ItemList(84)
                .Setup([new ItemInfo("coin", 1_234_567), new("red_gem", 5), new("herring", 20), new("experience", 300), new("heart", 1)]);

            var buttons = body.Specimens("Badges", 90);
            // One bell for each status, with the status name as its key. Green differs from the
            // others in the last argument.
            foreach (var status in Enum.GetValues<NoticeStatus>())
                buttons.RoundButton(Art.Icons.Bell).NoticeBadge<UINoticeItem<string>, string>($"{status}", status != NoticeStatus.Green);

            var pointerTabs = body.PointerTabBar();
            pointerTabs.Tab("Daily", isDefault: true);
            pointerTabs.Tab("Weekly");
            return body;
        });

        // Uses the same names as keys. Red gets 12 and the others 3, so numbers of one and two
        // digits can both be seen.
        foreach (var status in Enum.GetValues<NoticeStatus>())
            UINoticeManager<string>.Instance.UpdateNotice($"{status}", status, status == NoticeStatus.Red ? 12 : 3);
        // The second tab on the page is chosen, so that one other than the default is seen
        // selected.
        shoot.Click(page.GetComponentsInChildren<UIQvTab>()[1]);
        shoot.Run(0.5f);
    }
}
