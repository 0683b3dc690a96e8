/*
 * Follows accounts through login: what a new player owns, what is synchronised and restored, how a
 * ban is shown, and how a login recovers from an absent back end. LogIn stands where the login has
 * to succeed, SubmitLogin where a pop-up is expected instead. Restart(quit: false) replaces the
 * client while app.BackEnd keeps its accounts.
 */
using Noren.LiveOps.Popups;
using RuraDe;
using RuraDe.Event;
using RuraDe.Network;
using RuraDe.PlayerData;
using Zenfo.UI;

namespace Noren.LiveOps.Tests.EndToEnd;

/// <summary>The real client against the real back end.</summary>
public sealed class AccountTests
{
    [Fact]
    public void A_new_player_gets_gems_tokens_mail_products_and_a_running_event()
    {
        using var app = new TestLiveOps();

        app.LogIn();

        Assert.Equal((50, 100), (PlayerDataManager.Status.GetStatus<long>("GE"), PlayerDataManager.Status.GetStatus<double>("Token")));
        Assert.Equal(4, PlayerDataManager.Mail.GetListMail().Count);
        Assert.Equal("GemPack1", ConfigManager.IAPConfig.GetLstByShopType(IAPType.GemPack)[0].ProductId);
        Assert.NotNull(EventManager.Instance.GetRunningEvent(EventType.BattlePass));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Game_data_is_synchronised_within_a_minute_and_found_again_by_its_owner_only(bool encrypt)
    {
        // With a decimal comma on the device, a number formatted by the device's culture would
        // reach the server as "1,5" and fail the check on NewValue.
        using var culture = DeviceCulture.WithDecimalComma();
        using var app = new TestLiveOps(encrypt);
        app.LogIn("ana-secret");
        // Kept now because later logins follow, and the last assertion needs the ticket of this
        // session.
        var ticket = (string?)APIManagerWrapper.PlayfabSessionTicket;
        PlayerDataManager.GameData.SetData("Sign", "らーめん \"Ana\"");
        PlayerDataManager.GameData.SetDataNumber("Broth", 1.5);
        PlayerDataManager.GameDataLog.AddLogChangeValue("Broth", "Simmered", 0, 1.5);

        app.Run(60);
        // The clock only triggers the synchronisation; its answer comes from a live back end, so
        // the test waits until the change log has been emptied.
        app.WaitUntil(() => PlayerDataManager.GameDataLog.GetLogs().Count == 0);
        app.Restart(quit: false);
        app.LogIn("ben");
        // Another account on the same device must see the default, not the value left by the
        // first.
        Assert.Equal(0, PlayerDataManager.GameData.GetDataNumber("Broth"));
        app.Restart(quit: false);
        app.LogIn("ana-secret");

        Assert.Equal("らーめん \"Ana\"", PlayerDataManager.GameData.GetData("Sign", ""));
        Assert.Equal(1.5, PlayerDataManager.GameData.GetDataNumber("Broth"));
        // Assert.Single also fails if the same change was recorded twice.
        var change = Assert.Single(app.BackEnd.ChangeLogOf("ana-secret"));
        Assert.Equal(("Broth", "Simmered", "1.5"), (change.Key, change.Reason, change.NewValue));
        Assert.DoesNotContain(["ana-secret", ticket!, app.BackEnd.CipherKey, app.BackEnd.CipherIv], app.HasLogged);
    }

    [Fact]
    public void A_banned_player_is_told_why_and_gets_in_when_the_ban_is_over()
    {
        using var app = new TestLiveOps();
        app.LogIn("ana");
        app.BackEnd.Ban("ana", "Salt in the tea", Time.UtcNow.AddMinutes(3));
        app.Restart(quit: false);

        app.SubmitLogin("ana");

        Assert.Equal("Salt in the tea", app.WaitFor<UIBanInfoPopup>()._labelBanMessage.Text);
        Assert.False(PlayerDataManager.IsReady);
        // The ban lasts three minutes, so 181 seconds leaves one to spare. Nothing is clicked: the
        // pop-up has to close by itself.
        app.RunUntil(() => UIManager.GetTopVisiblePopup() is null, withinSeconds: 181);
        app.Run(1);
        app.LogIn("ana");
    }

    [Fact]
    public void A_login_without_a_back_end_offers_a_reload()
    {
        using var app = new TestLiveOps();
        app.BackEnd.Stop();
        app.SubmitLogin("ana");
        var reload = app.WaitFor<UIReloadPopup>();
        app.ExpectBackEndAway();

        // Started before the click, so that the login after the reload finds a back end.
        app.BackEnd.Start();
        app.Click(reload.SceneObject.GetComponentInChildren<Button>()!);
        app.Run(1);

        app.LogIn("ana");
    }
}
