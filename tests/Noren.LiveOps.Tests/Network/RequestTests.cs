/*
 * Checks both directions of the traffic with the server: what a request carries and how the
 * modifiers in an answer change the player's data. Most tests log a scripted session in, make a
 * call through APIManagerWrapper and then read PlayerDataManager or the requests received. The
 * first runs the plain game instead, to show that it does no networking by itself, and the last
 * pins the output of the cipher.
 */
using Mail;
using RuraDe;
using RuraDe.Network;
using RuraDe.PlayerData;
using Tavro.API;
using Tavro.Crypto;

namespace Noren.LiveOps.Tests.Network;

public class RequestTests
{
    [Fact]
    public void The_game_itself_places_no_client_and_has_nowhere_to_send_to()
    {
        using var game = new TestGame(Saves.AfterOpening());
        // Over a minute of play and a restart give a client that is created late the chance to
        // show up. Inactive objects are searched too.
        game.Run(65);
        game.Restart();

        var placed = SceneObject.FindAll<Component>(includeInactive: true);
        Assert.DoesNotContain(placed, component => component.GetType().Assembly == typeof(APIManager).Assembly);
        Assert.False(game.HasLogged("<color=yellow>request"));
        // Without a host the call returns a response with an error instead of throwing.
        Assert.Equal("Can't find url", game.Await(APIManager.CallAzureHost<APIResponse>(new APIRequest("Login"))).Error);
        game.ExpectError("Can't find url");
    }

    [Fact]
    public void A_request_carries_the_credentials_that_it_was_built_with()
    {
        using var app = new ScriptedSession();
        // Built before the login, sent after it. Its ticket must stay null, which shows that
        // credentials are read when the request is built and not when it is sent.
        var early = new MailDeleteRequest("m1");
        app.LoggedIn();

        app.Await(APIManagerWrapper.CallAzureHost<MailDeleteResponse>(early));
        app.Await(APIManagerWrapper.CallAzureHost<MailDeleteResponse>(new MailDeleteRequest("お便り")));

        var sent = app.Sent("MailDelete");
        // Reading a missing key and reading a null value both give null, so the key itself has to
        // be checked first.
        Assert.True(sent[0].AsObject().ContainsKey("SessionTicket"));
        Assert.Equal([null, ScriptedSession.Ticket], sent.Select(body => (string?)body["SessionTicket"]));
        Assert.Equal("お便り", (string?)sent[1]["MailId"]);
        Assert.All(app.Server.Requests, request => Assert.Equal("application/json", request.Headers["Content-Type"]));
    }

    [Fact]
    public void A_refusal_still_applies_its_modifiers_however_loosely_they_are_written()
    {
        using var app = new ScriptedSession().LoggedIn();
        // Mixes lower-case names, an unknown field, a number written as text, nulls, and an enum
        // given once by name and once by number. None of these may stop the rest from being
        // applied.
        app.Answer("MailGet", """
            {"error": "Too soon", "Unknown": [1], "modifiers": {
              "Statistics": null, "currencies": {"GE": "7"}, "AddItem": {"Booster2": 3, "Booster1": 0, "CO": 5},
              "GameData": {"Datas": null, "DataNumbers": {"Booster2": 1}}, "Status": {"DoubleStatus": {"Token": 2.5}},
              "MailInventory": {"Mails": {"a": {"MailType": "ChangeLog", "LstRewards": null}, "b": {"MailType": 2}}}}}
            """);

        app.Await(APIManagerWrapper.CallAzureHost<MailGetResponse>(new MailGetRequest(), showError: true));

        app.ExpectOnScreen("Too soon");
        app.ExpectError("Too soon");
        Assert.Equal(7, PlayerDataManager.Currency.GetAmount("GE"));
        // Booster2 is 4 because the 3 from AddItem are added to the 1 from GameData. Booster1 with
        // an amount of 0 leaves no entry, and CO is not kept among these numbers.
        Assert.Equal(new() { ["Booster2"] = 4 }, new GameDataServerModel(PlayerDataManager.GameData.Model).DataNumbers);
        // A status is stored by type: the double 2.5 is not found when the same key is read as a
        // long, which gives 0.
        Assert.Equal((2.5, 0), (PlayerDataManager.Status.GetStatus<double>("Token"), PlayerDataManager.Status.GetStatus<long>("Token")));
        Assert.Equal([MailType.ChangeLog, MailType.System], PlayerDataManager.Mail.GetListMail(true, true).Select(mail => mail.MailType));
    }

    [Fact]
    public void Modifiers_that_cannot_be_applied_fail_the_call_and_take_the_overlay_down()
    {
        using var app = new ScriptedSession().LoggedIn();
        app.Answer("MailGet", """{"Modifiers": {"Currencies": {"GE": 1}}}""");
        // The new currency amount raises this event, so the exception comes from the middle of
        // applying the modifiers.
        PlayerDataManager.Currency.OnCurrencyChange += (_, _, _) => throw new ArithmeticException();

        var call = APIManagerWrapper.CallAzureHost<MailGetResponse>(new MailGetRequest(), showLoading: true);
        // Shows that the overlay really was up, without which the check after the failure would
        // prove nothing.
        Assert.True(ScriptedSession.IsOverlayUp);
        Assert.Throws<ArithmeticException>(() => app.Await(call));

        Assert.False(ScriptedSession.IsOverlayUp);
        app.ExpectError("Error modifier");
    }

    /// <summary>
    /// The expected texts are fixed, so a change of cipher settings or text encoding fails here
    /// even if encrypting and decrypting still agree with each other. The sample mixes Japanese and
    /// Latin letters to cover multi-byte text.
    /// </summary>
    [Fact]
    public void The_cipher_gives_the_standard_result()
    {
        const string cipherText = "hEB2BO55CfQqNmxigbc1O7C8Pheq45b1CFoaE5w5YRY=";

        Assert.Equal(cipherText, CryptoUtils.EncryptString(ScriptedSession.CipherKey, ScriptedSession.CipherIv, "ラーメン 2 bowls"));
        Assert.Equal("ラーメン 2 bowls", CryptoUtils.DecryptString(ScriptedSession.CipherKey, ScriptedSession.CipherIv, cipherText));
        Assert.Equal("e3b0c44298fc1c149afbf4c8996fb92427ae41e4649b934ca495991b7852b855", CryptoUtils.GenerateSha256Id(""));
    }
}
