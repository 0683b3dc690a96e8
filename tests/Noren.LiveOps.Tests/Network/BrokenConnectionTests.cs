/*
 * Checks that client calls end cleanly when the connection or the answer is broken. The first test
 * runs one mail call and one save through each Fault, which Break turns into server behaviour, and
 * then saves again to a working server to prove that the pending change survived. The second
 * closes the server and runs one action of each feature, looking for its toast and for a loading
 * overlay left behind.
 */
using Mail;
using RuraDe;
using RuraDe.IAP;
using RuraDe.Network;
using RuraDe.PlayerData;
using Tavro;
using Tavro.API;

namespace Noren.LiveOps.Tests.Network;

public class BrokenConnectionTests
{
    public enum Fault
    {
        Refused,
        TimeOut,
        Dropped,
        ErrorStatus,
        EmptyBody,
        NullBody,
        BrokenJson,
        WrongShape,
    }

    /// <summary>
    /// The second value must appear both in the Error of the response and in the log. An empty body
    /// and a JSON null are reported alike.
    /// </summary>
    [Theory]
    [InlineData(Fault.Refused, "127.0.0.1")]
    [InlineData(Fault.TimeOut, "Request timeout")]
    [InlineData(Fault.Dropped, "An error occurred while sending")]
    [InlineData(Fault.ErrorStatus, "HTTP 500")]
    [InlineData(Fault.EmptyBody, "No response ")]
    [InlineData(Fault.NullBody, "No response ")]
    [InlineData(Fault.BrokenJson, "JsonException")]
    [InlineData(Fault.WrongShape, "JsonException")]
    public void A_failed_call_ends_in_an_error_with_no_overlay_up_and_no_change_lost(Fault fault, string error)
    {
        using var app = new ScriptedSession().LoggedIn();
        // Holds back the server's answer in the timeout case until the test is done, so that the
        // client's own limit always ends the call first.
        var endOfTest = new TaskCompletionSource();
        Break(app, fault, endOfTest.Task);
        // This change is waiting to be saved. It must outlast the failed save below and go out
        // with the next good one.
        PlayerDataManager.GameDataLog.AddLogChangeValue("COIN", "tip", 1, 2);

        var call = APIManagerWrapper.CallAzureHost<MailGetResponse>(new MailGetRequest(), showLoading: true);
        Assert.Contains(error, app.Await(call).Error);
        Assert.False(ScriptedSession.IsOverlayUp);

        app.Await(SyncDataManager.Instance.RequestSaveDataToServer());
        app.ExpectOnScreen("save data error!!!");
        app.ExpectError(error);
        // Lets the server handlers that still wait in the timeout case finish.
        endOfTest.SetResult();

        using var recovered = new LoopbackServer(_ => ScriptedSession.Ok("{}"));
        (APIManager.AzureHost, APIManager.TimeoutSeconds) = (new AzureHostVersion { _host = recovered.Url + "/" }, 40);
        app.Await(SyncDataManager.Instance.RequestSaveDataToServer());
        Assert.Contains("1 -> 2", Assert.Single(recovered.Requests).Text);
        // The log is emptied only once a save has succeeded.
        Assert.Empty(PlayerDataManager.GameDataLog.GetLogs());
    }

    [Fact]
    public void Every_feature_leaves_a_usable_screen_while_the_server_is_away()
    {
        using var app = new ScriptedSession().LoggedIn();
        app.Server.Dispose();
        (Func<Task> Action, string? Toast)[] features =
        [
            (() => UILogin.Instance.Login("", "hana"), null),
            (() => MailManager.Instance.ClaimMail("welcome"), null),
            (() => StatusRewardManager.Instance.RequestClaimReward(eRewardType.Tutorial), null),
            (() => IAPManager.Instance.Purchase("GemPack1", "WLD"), "pre purchased GemPack1 failed! "),
            (() => WorldAppManager.Instance.OnPurchaseSuccess("order", new FinalPayloadModel()), "iap update info failed!"),
            (() => IAPManager.Instance.ClaimOrder("order"), null),
            (() => IAPManager.Instance.LoopTryClaim(), "Search iap failed!"),
        ];

        foreach (var (action, toast) in features)
        {
            var task = action();
            // The toast is looked for before the task is awaited, so one that is shown only for a
            // while is not missed.
            if (toast is not null)
                app.ExpectOnScreen(toast);
            app.Await(task);
            Assert.False(ScriptedSession.IsOverlayUp);
        }

        app.ExpectError("127.0.0.1");
    }

    /// <summary>
    /// Refused and TimeOut need a change outside the answer, so they are set up first. Both
    /// functions get the same answer because the test makes a mail call and then a save.
    /// </summary>
    private static void Break(ScriptedSession app, Fault fault, Task endOfTest)
    {
        if (fault == Fault.Refused)
            app.Server.Dispose();
        if (fault == Fault.TimeOut)
            APIManager.TimeoutSeconds = 0.05f;

        app.Answer("MailGet", Answer);
        app.Answer("GameDataSync", Answer);

        // Runs for each request. Null sends no answer and drops the connection, which is the
        // Dropped case. For TimeOut the guard blocks until the test releases it; if a whole minute
        // passes first, the guard is false and the last arm returns null as well, so a handler
        // cannot hang forever.
        LoopbackServer.Answer? Answer() => fault switch
        {
            Fault.TimeOut when endOfTest.Wait(TimeSpan.FromMinutes(1)) => null,
            Fault.ErrorStatus => ScriptedSession.Ok("{}") with { Status = 500 },
            Fault.EmptyBody => ScriptedSession.Ok(""),
            Fault.NullBody => ScriptedSession.Ok("null"),
            Fault.BrokenJson => ScriptedSession.Ok("""{"Error": "", "Modif"""),
            Fault.WrongShape => ScriptedSession.Ok("""{"Modifiers": 7}"""),
            _ => null,
        };
    }
}
