/*
 * Follows a purchase from the pre-order through the wallet to the claim. Ordered brings a session
 * to the point where PlayWallet asks for payment, and the wallet tests go on from there by paying
 * or cancelling. The others call IAPManager or WorldAppManager directly to reach the failures and
 * the claim loop. Requests are counted by function name, since claiming twice or sending after a
 * cancel would be the costly mistakes.
 */
using Noren.Content.LiveOps;
using RuraDe;
using RuraDe.IAP;
using RuraDe.PlayerData;

namespace Noren.LiveOps.Tests.Orders;

public class OrderTests
{
    /// <summary>
    /// Looked up on each use, because every session brings its own wallet and a stored one would
    /// outlive its session.
    /// </summary>
    private static PlayWallet Wallet => SceneObject.Find<PlayWallet>()!;

    /// <summary>
    /// The amount is written as in the server's JSON. The wallet must show it with the device's
    /// decimal comma and without an exponent, so 1e-5 becomes 0,00001.
    /// </summary>
    [Theory]
    [InlineData("1.5", "1,5 WLD")]
    [InlineData("1e-5", "0,00001 WLD")]
    public void The_wallet_is_asked_for_a_plain_decimal_and_its_payment_is_claimed_once(string amount, string shown)
    {
        using var culture = DeviceCulture.WithDecimalComma();
        using var app = Ordered(amount);
        Assert.True(app.Shows(shown));

        app.Click(Wallet.Pay);
        app.ExpectOnScreen("Claim order  success!");
        // Ten more seconds give a repeated update or claim time to appear; Single below would then
        // fail.
        app.Run(10);

        Assert.NotEmpty((string?)app.Sent("IAPWorldAppUpdateOrderInfo").Single()["TransactionId"] ?? "");
        Assert.Equal("r1", (string?)app.Sent("IAPWorldAppClaimOrder").Single()["Reference"]);
        Assert.False(ScriptedSession.IsOverlayUp);
    }

    [Fact]
    public void A_payment_beyond_the_balance_can_only_be_cancelled_and_that_sends_nothing()
    {
        // Ordered sets a balance of 100, so 100.5 is just out of reach.
        using var app = Ordered("100.5");

        Assert.False(Wallet.Pay.Interactable);
        app.Click(Wallet.Cancel);
        app.Run(5);

        Assert.Equal((false, false), (Wallet.IsAsking, ScriptedSession.IsOverlayUp));
        // The one request is the pre-order that Ordered sent.
        Assert.Single(app.Server.Requests);
    }

    [Fact]
    public void A_pre_order_answer_without_an_order_is_a_failure()
    {
        // No answer is scripted for the pre-order, so Purchase gets no order back. It must report
        // a failure and not bring up the wallet.
        using var app = new ScriptedSession().LoggedIn();

        app.Await(IAPManager.Instance.Purchase("GemPack1", "WLD"));

        app.ExpectOnScreen("pre purchased GemPack1 failed!");
        Assert.False(Wallet.IsAsking);
    }

    [Theory]
    [InlineData("IAPWorldAppUpdateOrderInfo")]
    [InlineData("IAPWorldAppSearch")]
    public void An_exception_on_the_way_takes_the_overlay_down(string function)
    {
        using var app = new ScriptedSession().LoggedIn();
        // The Status modifier raises OnModelChange, whose handler throws, so the exception starts
        // inside the call to the chosen function. The conditional below picks the action that
        // makes that call.
        app.Answer(function, """{"Modifiers": {"Status": {}}}""");
        PlayerDataManager.Status.OnModelChange += () => throw new ArithmeticException();

        var task = function == "IAPWorldAppSearch"
            ? IAPManager.Instance.LoopTryClaim()
            : WorldAppManager.Instance.OnPurchaseSuccess("r1", new FinalPayloadModel());

        Assert.Throws<ArithmeticException>(() => app.Await(task));
        Assert.False(ScriptedSession.IsOverlayUp);
        app.ExpectError("Error modifier");
    }

    [Fact]
    public void The_claim_loop_gives_up_after_five_searches_or_claims_the_order_that_is_paid_and_open()
    {
        using var app = new ScriptedSession().LoggedIn();
        // With no order to find, the loop searches five times and then ends without an exception.
        app.Await(IAPManager.Instance.LoopTryClaim());
        Assert.Equal(5, app.Server.Requests.Count);

        // Only the last order qualifies: the first has no transaction id, the second carries
        // status 2, and the third is also in the list of claimed orders.
        app.Answer("IAPWorldAppSearch", """
            {"LstClaimedOrders": [{"reference": "claimed"}], "LstOrders": [
              {"reference": "unpaid", "transactionId": ""}, {"reference": "mined", "transactionId": "t", "status": 2},
              {"reference": "claimed", "transactionId": "t"}, {"reference": "open", "transactionId": "t"}]}
            """);
        app.Await(IAPManager.Instance.LoopTryClaim());
        app.ExpectOnScreen("success!");

        // Five searches from the first loop plus one from this loop, which stops as soon as it has
        // an order to claim.
        Assert.Equal(6, app.Sent("IAPWorldAppSearch").Count);
        Assert.Equal("open", (string?)app.Sent("IAPWorldAppClaimOrder").Single()["Reference"]);
    }

    /// <summary>
    /// Returns a logged-in session with the wallet asking for the given amount; the caller must
    /// dispose it. The balance is set before the purchase so that the wallet can compare against
    /// it, and the half second gives the wallet time to come up.
    /// </summary>
    private static ScriptedSession Ordered(string amount)
    {
        var app = new ScriptedSession().LoggedIn();
        PlayerDataManager.Status.SetStatus(ItemID.Token, 100d);
        // Three dollar signs make only triple braces an insertion, so the JSON braces stay
        // literal. The amount goes in without quotes and has to be a valid JSON number.
        app.Answer("IAPWorldAppPreOrder", $$$"""{"Order": {"reference": "r1", "token_amount": {{{amount}}}, "symbol": "WLD"}}""");
        app.Await(IAPManager.Instance.Purchase("GemPack1", "WLD"));
        app.Run(0.5f);
        return app;
    }
}
