/*
 * Works the mailbox as a player would, by pressing texts on the screen, and reads the result back
 * from the rows. Titles gives the visible order and IsMarked the state of the mark on the home
 * button. The tests cover claiming, deleting, and scrolling a list far longer than the number of
 * rows built for it.
 */
using Mail;
using RuraDe.PlayerData;

namespace Noren.LiveOps.Tests.Screens;

public sealed class MailboxScreenTests : IDisposable
{
    private readonly TestLiveOps _app = new();

    public MailboxScreenTests() => _app.LogIn();

    /// <summary>
    /// Sorted by height on the screen, because the order in which rows are found need not be the
    /// order in which they are shown.
    /// </summary>
    private static string[] Titles => [.. SceneObject.FindAll<UIMailItem>()
        .OrderByDescending(row => row.Transform.Position.Y).Select(row => row._txtTitle.Text)];

    private static bool IsMarked => SceneObject.Find<MailHomeButton>()!._notiClaimable.ActiveSelf;

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Claimed_mail_sinks_and_the_mark_goes_with_the_last_reward()
    {
        _app.Press("Mail");
        foreach (var title in (string[])["Welcome to the village", "From Granny's pantry"])
        {
            Assert.True(IsMarked);
            _app.Press(title);
            _app.Press("Claim");
            _app.Press("OK");
        }

        Assert.False(IsMarked);
        // Both claimed mails now close the list, in the order in which they were claimed.
        Assert.Equal(["Welcome to the village", "From Granny's pantry"], Titles[^2..]);
        Assert.All(SceneObject.FindAll<UIMailRewardItem>(), cell => Assert.True(cell._objClaimed.ActiveSelf));
    }

    [Fact]
    public void No_fetch_races_a_deletion_to_bring_the_mail_back()
    {
        _app.Press("Mail");
        _app.Press("What's new");
        // Waits until an earlier fetch no longer holds back the next, so that a fetch set off by
        // the deletion would really be sent. The log is then cleared to leave only what the
        // deletion causes.
        _app.Run(10);
        _app.Logged.Clear();

        _app.Press("Delete");

        Assert.Equal((true, false), (_app.HasLogged("MailDelete"), _app.HasLogged("MailGet")));
        Assert.DoesNotContain("What's new", Titles);
    }

    [Fact]
    public void A_long_list_scrolls_to_its_last_letter_on_a_handful_of_rows()
    {
        _app.Press("Mail");
        // A higher age means an earlier start: letter 0 starts at 00:59 and letter 49 at 00:10.
        // Letter 49 has already expired, so letter 48 must be the last one listed.
        var letters = Enumerable.Range(0, 50).Select(age => new MailModel
        {
            MailId = $"{age}",
            Title = $"Letter {age}",
            Desc = $"Words {age}",
            StartDate = $"2030/01/01 00:{59 - age:00}:00",
            EndDate = age < 49 ? "2031/01/01 00:00:00" : "2030/01/02 00:00:00",
        });
        PlayerDataManager.Mail.Setup(new MailInventoryServerModel { Mails = letters.ToDictionary(letter => letter.MailId) });
        _app.Settle();

        _app.Scroll(SceneObject.Find<RecyclingList>()!, -200);
        _app.Run(2);

        Assert.Equal("Letter 48", Titles[^1]);
        // Inactive rows count as well, so this limits all rows ever built: 49 letters have to
        // share at most seven.
        Assert.InRange(SceneObject.FindAll<UIMailItem>(includeInactive: true).Count, 4, 7);
        _app.Press("Letter 48");
        Assert.True(_app.Shows("Words 48"));
    }
}
