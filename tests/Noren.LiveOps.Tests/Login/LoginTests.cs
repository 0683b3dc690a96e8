/*
 * Plays the login screen against a scripted server and checks what is sent, stored, logged and
 * shown. A test opens its own session, scripts the answer to "Login", hands UILogin a callback
 * through Setup and then starts a login by click, key or direct call. The session has to be
 * advanced with calls such as WaitUntil, Await or Run before a result can be checked. The last
 * test leaves login aside and times the ban popup against the clock of the session.
 */
using RuraDe;
using RuraDe.PlayerData;
using Zenfo.UI;

namespace Noren.LiveOps.Tests.Login;

public class LoginTests
{
    /// <summary>
    /// A player with an id and a ticket is enough for a good login here. The ticket starts with
    /// "secret-" so that the log search in the first test covers it too.
    /// </summary>
    private const string Welcome = """{"PlayerData": {"PlayFabId": "P1", "SessionTicket": "secret-ticket"}}""";

    /// <summary>
    /// The ticket, the typed id, the token and the saved recipe all start with "secret-", so one
    /// search for that prefix covers them; the cipher key and IV are searched for by value.
    /// </summary>
    [Fact]
    public void No_credential_key_or_encrypted_value_reaches_the_log()
    {
        using var app = new ScriptedSession(encrypt: true);
        app.Answer("Login", Welcome);
        var login = UILogin.Instance;
        // Passing the player on is what sets PlayFabId, which the wait below depends on.
        login.Setup(response => PlayerDataManager.Login(response.PlayerData!));

        app.Click(login._inputLogin);
        // The surrounding spaces must be gone both from the CustomId that is sent and from the one
        // that is stored.
        app.Type("  secret-id ");
        app.Tap(Key.Enter);
        app.WaitUntil(() => PlayerDataManager.PlayFabId == "P1");
        Assert.Equal("secret-id", (string?)app.Sent("Login").Single()["CustomId"]);
        Assert.Equal("secret-id", LocalDataManager.LoadPlayerPref<string>(LocalDataKey.CustomId));

        // This login goes by token instead of custom id. The token must come back as
        // UserAccessToken in the save request further down.
        app.Await(login.Login("secret-token", ""));
        PlayerDataManager.GetDataAfterLogin(null);
        PlayerDataManager.GameData.SetData("recipe", "secret-broth");
        app.Await(SyncDataManager.Instance.RequestSaveDataToServer());
        Assert.Equal("secret-token", (string?)app.Sent("GameDataSync").Single()["UserAccessToken"]);
        // The session encrypts, so the saved value may not be readable in the raw text of the last
        // request, which is the save just awaited.
        Assert.DoesNotContain("secret-broth", app.Server.Requests.Last().Text);

        login.Setup(null);
        // Cutting the last three characters leaves the JSON open in the middle of the ticket, so
        // the parse error arises right beside a secret. The callback is null by now, so the
        // failure also has to pass without a listener.
        app.Answer("Login", Welcome[..^3]);
        app.Await(login.Login("", "secret-id"));
        app.ExpectError("JsonException");

        Assert.All(["secret-", ScriptedSession.CipherKey, ScriptedSession.CipherIv], secret => Assert.False(app.HasLogged(secret), secret));
        // These lines must be present: with an empty log the search for secrets above would pass
        // without proving anything.
        Assert.All(["customInput: ", "save CustomId", "data GameDataServerModel"], line => Assert.True(app.HasLogged(line), line));
    }

    /// <summary>
    /// The first answer is a refusal with its own text, the second is valid JSON that lacks a
    /// player. They differ in the status shown, but both must reach the callback as an error.
    /// </summary>
    [Theory]
    [InlineData("""{"Error": "Closed today"}""", "Login Failed!", "Closed today")]
    [InlineData("{}", "Login Error!", "holds no player")]
    public void A_failed_login_is_reported_once_and_can_be_tried_again(string answer, string status, string error)
    {
        using var app = new ScriptedSession();
        app.Answer("Login", answer);
        List<LoginResponse> heard = [];
        var login = UILogin.Instance;
        login.Setup(heard.Add);
        login._inputLogin.Text = "hana";

        login.LoginWithCustomId();
        // The second call comes while the first is unanswered and must be ignored. That is why the
        // count at the end is 2: one request for this pair and one for the retry.
        login.LoginWithCustomId();
        app.ExpectOnScreen(status);

        Assert.Contains(error, Assert.Single(heard).Error);
        // The id is stored only after a good login, so a failed one must leave nothing behind.
        Assert.Null(LocalDataManager.LoadPlayerPref<string>(LocalDataKey.CustomId));
        app.ExpectError(error);

        app.Answer("Login", Welcome);
        app.Click(login._objBtnLoginWithCustomId.Require<Button>());
        // The pattern asks for exactly two entries, the failure from before and then one with an
        // empty Error.
        app.WaitUntil(() => heard is [_, { Error: "" }]);
        Assert.Equal(2, app.Sent("Login").Count);
    }

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    public void Pressing_log_in_without_an_id_sends_nothing_but_the_screen_answers(string typed)
    {
        using var app = new ScriptedSession();
        var login = UILogin.Instance;
        // Throwing makes it an error in itself if the callback hears of a login here.
        login.Setup(_ => throw new InvalidOperationException("No login was started."));
        login._inputLogin.Text = typed;

        app.Click(login._objBtnLoginWithCustomId.Require<Button>());
        app.Run(0.5f);

        app.ExpectOnScreen("Login to server...");
        Assert.Empty(app.Sent("Login"));
        Assert.True(login._objBtnLoginWithCustomId.ActiveSelf);
        app.ExpectError("Please input login data!!!");
    }

    /// <summary>
    /// The callback records the response and then throws. That exception must not be taken for a
    /// failed login, which would call the callback again with an error and skip storing the id.
    /// </summary>
    [Fact]
    public void A_caller_whose_action_fails_after_a_good_login_hears_of_it_once_and_the_screen_says_no_error()
    {
        using var app = new ScriptedSession();
        app.Answer("Login", Welcome);
        List<LoginResponse> heard = [];
        var login = UILogin.Instance;
        login.Setup(response =>
        {
            heard.Add(response);
            throw new InvalidOperationException("the caller's own fault");
        });
        login._inputLogin.Text = "hana";

        login.LoginWithCustomId();
        app.WaitUntil(() => heard.Count > 0);
        // One more second gives a wrong second call time to arrive before the entries are counted.
        app.Run(1);

        Assert.Equal("", Assert.Single(heard).Error);
        Assert.Equal("<color=blue>Login to server...</color>", login._txtMessage.Text);
        Assert.Equal("hana", LocalDataManager.LoadPlayerPref<string>(LocalDataKey.CustomId));
        Assert.True(login._objBtnLoginWithCustomId.ActiveSelf);
        app.ExpectError("the caller's own fault");
    }

    /// <summary>
    /// The first two rows name the same instant, since 18:00:05 at +09:00 is 09:00:05 UTC: still
    /// open after 4 seconds, closed after 3 more. An end in the past closes the popup without a
    /// check that it was open, and an empty end keeps it up for the whole 13 seconds.
    /// </summary>
    [Theory]
    [InlineData("2030/04/01 09:00:05", 4)]
    [InlineData("2030-04-01T18:00:05+09:00", 4)]
    [InlineData("2030/04/01 08:00:00", 0)]
    [InlineData("", null)]
    public void The_ban_popup_stays_until_the_ban_ends_in_utc(string endTime, int? openForSeconds)
    {
        // In the Buddhist calendar the year 2030 lies 543 years earlier, so dates read by the
        // device culture would make these bans long over.
        using var culture = DeviceCulture.WithBuddhistCalendar();
        using var app = new ScriptedSession();
        var closed = 0;
        var ban = new UIBanInfoPopup.Param { BannedModel = new("Rude", "", endTime), OnClose = () => closed++ };

        UIManager.ShowPopup(PopupName.BanInfo, ban);

        if (openForSeconds != 0)
        {
            app.Run(openForSeconds ?? 10);
            Assert.Equal(0, closed);
            // The countdown is active only for a ban that has an end.
            Assert.Equal(openForSeconds is not null, SceneObject.Find<UIBanInfoPopup>()!._banTimeLeft.IsActiveAndEnabled);
        }

        app.Run(3);
        Assert.Equal(openForSeconds is null ? 0 : 1, closed);
        Assert.Equal(openForSeconds is null, UIManager.GetTopVisiblePopup() is UIBanInfoPopup);
    }
}
