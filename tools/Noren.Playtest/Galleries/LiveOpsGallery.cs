/*
 * Drives the live-operations screens by button presses against a test back end and takes a
 * labelled picture at each stop. Online owns the back end for the length of one page, and LoggedIn
 * builds on it by signing in before the page's own steps run. Login takes the back end itself,
 * because it bans a player and stops the server. Within a page the order counts: each press acts
 * on the screen that the last one left.
 */
using Noren.LiveOps.Popups;
using Noren.LiveOps.Shell;
using RuraDe.PlayerData;
using Facade = Zenfo.UI.UIManager;

namespace Noren.Playtest.Galleries;

/// <summary>The live-operations screens, reached by clicks with the real back end behind them.</summary>
internal sealed class LiveOpsGallery : Gallery
{
    protected override IEnumerable<Page> Pages =>
    [
        Online("live-login", Login),
        LoggedIn("live-home", Home),
        LoggedIn("live-mail", Mailbox),
        LoggedIn("live-shop", Shop),
        LoggedIn("live-offer", Offer),
        LoggedIn("live-settings", Settings),
        LoggedIn("live-notice", Notices),
    ];

    private static Page Online(string name, Action<Shoot, TestBackEnd> arrange) => new(name, shoot =>
    {
        // The clock is passed as a delegate, so the back end can read the current time at each
        // call. The using declaration disposes of the back end when the page ends, even if a step
        // throws.
        using var backEnd = new TestBackEnd(() => Time.UtcNow);
        shoot.OpenLiveOps(backEnd);
        arrange(shoot, backEnd);
    });

    private static Page LoggedIn(string name, Action<Shoot> arrange) => Online(name, (shoot, _) =>
    {
        shoot.LogIn();
        arrange(shoot);
    });

    /// <summary>
    /// There is no wait of its own between press and picture, so callers that need time to pass
    /// call Press, Run and Snap themselves.
    /// </summary>
    private static void Visit(Shoot shoot, string button, string label = "")
    {
        shoot.Press(button);
        shoot.Snap(label);
    }

    private static void Login(Shoot shoot, TestBackEnd backEnd)
    {
        shoot.Run(1);
        shoot.Snap();
        shoot.LogIn("rascal");
        // The name has just logged in once, so the ban meets a known player on the next start. Its
        // end is reckoned from the clock that the back end uses too.
        backEnd.Ban("rascal", "Selling other people's noodles.", Time.UtcNow.AddHours(5));
        shoot.Restart(quit: false);
        // The restart calls for the screens to be opened again. The same back end is handed over,
        // so the ban still stands.
        shoot.OpenLiveOps(backEnd);
        shoot.SubmitLogin("rascal");
        shoot.Settle();
        shoot.Snap("ban");
        shoot.Press("OK");
        // From here no server answers, and the login of the second player fails. The two errors
        // expected at the end belong to that attempt.
        backEnd.Stop();
        shoot.SubmitLogin("ana");
        shoot.Settle();
        shoot.Snap("reload");
        shoot.ExpectError("login error");
        shoot.ExpectError("refused");
    }

    private static void Home(Shoot shoot)
    {
        shoot.Snap();
        Visit(shoot, "Wallet", "wallet");
        Visit(shoot, "Quest", "quest");
        shoot.Press("Home");
        Visit(shoot, "Boat", "coming-soon");
        shoot.Run(2);
        shoot.Press(Art.UiShop.Lantern);
        shoot.Snap("info");
    }

    private static void Mailbox(Shoot shoot)
    {
        // The first letter, which a short window shows as well as a tall one. Claimed, it goes to the end of the list.
        shoot.Press("Mail");
        Visit(shoot, "Welcome", "letter");
        Visit(shoot, "Claim", "reward");
        Visit(shoot, "OK");
        // The claimed letter now lies at the end, so the list is scrolled before the letter is
        // pressed by its title again.
        shoot.Scroll(SceneObject.Find<RecyclingList>()!, -20);
        shoot.Run(1);
        Visit(shoot, "Welcome", "claimed");
        shoot.Press(Art.Ui.Close);
        Visit(shoot, "What's new", "news");
        PlayerDataManager.Mail.Setup(null);
        shoot.Run(0.5f);
        shoot.Snap("empty");
    }

    private static void Shop(Shoot shoot)
    {
        Visit(shoot, "Gem Shop");
        Visit(shoot, "Pouch of Gems", "confirm");
        shoot.Press("OK");
        shoot.Press("Pay");
        // The payment takes no fixed time, so the wait is for the reward popup to be on top, and
        // not for a number of seconds.
        shoot.WaitUntil(() => Facade.GetTopVisiblePopup() is UIRewardPopup);
        shoot.Run(0.5f);
        shoot.Snap("reward");
    }

    private static void Offer(Shoot shoot)
    {
        Visit(shoot, "Lucky Cat");
        shoot.Press(Art.Ui.Close);
        shoot.Press("Green Tea");
        Visit(shoot, "60", "short");
    }

    private static void Settings(Shoot shoot)
    {
        shoot.Press(Art.Icons.Gear);
        shoot.Press(Art.Icons.Music);
        shoot.Snap();
        Visit(shoot, "Account", "account");
    }

    private static void Notices(Shoot shoot)
    {
        // Seven rewards in one string: semicolons part the entries, and an underscore parts id
        // from amount, so CO_1250000 is 1,250,000 of CO.
        UIManagerWrapper.Instance.TestShowReward("GE_6000;CO_1250000;Energy_60;Token_2;Booster1_3;Booster3_1;Exp_40");
        shoot.Settle();
        shoot.Snap("many-rewards");
        shoot.Press("OK");
        Facade.ShowPopup(PopupName.MessageBox, new UIMessageBox2.Param
        {
            MessageTitle = "Closed for Cleaning",
            MessageBody = "The post office shuts for an hour tonight.",
            MessageHint = "Your mail will be kept for you.",
        });
        shoot.Settle();
        shoot.Snap("hint");
    }
}
