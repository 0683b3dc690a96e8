/*
 * Covers the rules of the mailbox without its screen. The first test fills a PlayerMail by hand
 * and checks order, counts and what may be claimed or deleted; the second asks MailManager for
 * mail repeatedly and counts the requests that reach the scripted server.
 */
using Mail;
using RuraDe.PlayerData;

namespace Noren.LiveOps.Tests.Mailbox;

public class MailboxTests
{
    /// <summary>
    /// Mail ending at exactly this time is still listed, while mail ending one second earlier is
    /// not.
    /// </summary>
    private const string Now = "2030/04/01 09:00:00";

    [Fact]
    public void Waiting_mail_is_listed_first_and_deleted_or_expired_mail_counts_nowhere()
    {
        using var culture = DeviceCulture.WithBuddhistCalendar();
        using var app = new TestApp();
        // Each id names its case. The last one has an end date in another format and must be left
        // out of the list.
        MailModel[] mails =
        [
            new() { MailId = "read news", StartDate = "2030/03/25 00:00:00", EndDate = Now, IsRead = true },
            new() { MailId = "read gift", StartDate = "2030/03/24 00:00:00", EndDate = Now, LstRewards = "GE_1", IsRead = true },
            new() { MailId = "news", StartDate = "2030/03/26 00:00:00", EndDate = Now },
            new() { MailId = "changes", EndDate = Now, LstRewards = "GE_1", MailType = MailType.ChangeLog },
            new() { MailId = "deleted", EndDate = Now, LstRewards = "GE_1", IsDelete = true },
            new() { MailId = "expired", EndDate = "2030/04/01 08:59:59", LstRewards = "GE_1" },
            new() { MailId = "unreadable", EndDate = "2031-01-01" },
        ];
        var box = new PlayerMail();
        box.Setup(new MailInventoryServerModel { Mails = mails.ToDictionary(mail => mail.MailId) });

        var listed = box.GetListMail();
        listed.Sort(MailOrder.Compare);

        // Unread mail and mail with an unclaimed reward come first, newest start first, and mail
        // without a start date follows them. "read news" is newer than "read gift" but has nothing
        // left to do, so it goes last.
        Assert.Equal(["news", "read gift", "changes", "read news"], listed.Select(mail => mail.MailId));
        // "read gift" is the one counted as unread mail: its reward is still waiting although it
        // has been read.
        Assert.Equal((1, 1, 1), (box.GetUnreadMailCount(), box.GetUnreadNewsCount(), box.GetUnreadChangeLogCount()));
        Assert.Equal((true, false), (box.CanDeleteAllMail(), box.CanDeleteAllChangeLog()));
        box.ClaimMail("read gift");
        // After the claim no mail counts as unread, but the reward of "changes" can still be
        // claimed.
        Assert.Equal((0, true), (box.GetUnreadMailCount(), box.CanClaimAnyMailReward()));
    }

    [Fact]
    public void Only_a_successful_fetch_holds_the_next_one_back()
    {
        using var app = new ScriptedSession().LoggedIn();
        PlayerDataManager.Mail.Setup(new() { Mails = { ["a"] = new() { EndDate = "2031/01/01 00:00:00" } } });
        app.Answer("MailGet", """{"Error": "Busy"}""");
        // A failed fetch returns an empty list even though a mail is held locally.
        Assert.Empty(app.Await(MailManager.Instance.GetMails()));
        app.ExpectError("Busy");

        app.Answer("MailGet", "{}");
        // Each pair is a pause in seconds and the total of requests after it. The failure was
        // request 1, so the next fetch goes out at once as request 2. Three seconds later it is
        // held back, and after five seconds in all request 3 goes out.
        foreach (var (pause, requests) in new[] { (0, 2), (3, 2), (2, 3) })
        {
            app.Run(pause);
            Assert.Single(app.Await(MailManager.Instance.GetMails()));
            Assert.Equal(requests, app.Sent("MailGet").Count);
        }
    }
}
