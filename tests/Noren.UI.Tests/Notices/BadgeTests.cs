/*
 * Checks that a notice badge shows the status and count held under its key in the one shared
 * notice manager. The tests report through that manager, lay out badges with Badge, and compare
 * visibility, text and sprite through Look.
 */
using Noren.Content;
using Noren.Content.Ui;
using Tavro.UI;

namespace Noren.UI.Tests.Notices;

public sealed class BadgeTests : WidgetTest
{
    private static UINoticeManager<string> Notices => UINoticeManager<string>.Instance;

    [Fact]
    public void Badge_follows_its_key_whether_it_was_made_before_or_after_the_report()
    {
        var early = Badge("Mail");
        Assert.False(early.SceneObject.ActiveSelf);

        Notices.UpdateNotice("Mail", NoticeStatus.Red, 2);
        var late = Badge("Mail");
        Assert.All([early, late], badge => Assert.Equal((true, "2", Art.Ui.Badge), Look(badge)));

        // With one badge of the key destroyed, the next report must still reach the other.
        early.SceneObject.DestroyNow();
        Notices.UpdateNotice("Mail", NoticeStatus.Red, 3);
        Assert.Equal((true, "3", Art.Ui.Badge), Look(late));
        Notices.UpdateNotice("Mail", NoticeStatus.None);
        Assert.False(late.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Badge_moved_to_another_key_no_longer_hears_the_old_one()
    {
        Notices.UpdateNotice("Quest", NoticeStatus.Yellow, 5);
        var badge = Badge("Mail");

        badge.UpdateTrigger("Quest");
        // This report comes after the move, so the badge must keep Quest's 5 and yellow sprite
        // instead of taking 1 and green.
        Notices.UpdateNotice("Mail", NoticeStatus.Green, 1);

        Assert.Equal((true, "5", Art.Ui.BadgeYellow), Look(badge));
    }

    private static (bool, string, Sprite?) Look(UINoticeItem<string> badge) =>
        (badge.SceneObject.ActiveSelf, badge._txt!.Text, badge._imgIcon!.Sprite);

    private UINoticeItem<string> Badge(string key) => Lay(screen => screen.NoticeBadge<UINoticeItem<string>, string>(key));
}
