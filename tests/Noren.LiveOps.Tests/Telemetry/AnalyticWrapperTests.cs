/*
 * Checks which analytics events leave the client when boosters, purchases, mail and spending are
 * logged. Both tests call AnalyticWrapper, then compare the events sent, in order, with the exact
 * names and JSON expected, and bad input must show up as a logged error instead of an event. The
 * services have to be started before anything is logged, and again after a restart.
 */
using Noren.Analytics;
using Noren.Content.LiveOps;
using RuraDe;
using RuraDe.Analytics;

namespace Noren.LiveOps.Tests.Telemetry;

public sealed class AnalyticWrapperTests : TestApp
{
    public AnalyticWrapperTests() => StartServices();

    /// <summary>
    /// The filter keeps out events that the start-up itself may send and that have nothing to do
    /// with these calls.
    /// </summary>
    private List<string> Sent => this.EventsSentTo().FindAll(sent => sent.Contains("booster") || sent.Contains("context"));

    [Fact]
    public void Each_boosters_first_purchase_is_told_apart_even_after_a_restart()
    {
        // The empty ID comes first on purpose: it is refused with an error and must not use up the
        // first claim, which Booster1 then gets.
        AnalyticWrapper.LogClaimRandombooster("");
        AnalyticWrapper.LogBuyBooster("Booster1");
        AnalyticWrapper.LogClaimRandombooster("Booster1");
        Restart(quit: false);
        StartServices();
        AnalyticWrapper.LogBuyBooster("Booster1");
        AnalyticWrapper.LogBuyBooster("Booster2");
        // Purchases are told apart by booster, so Booster2 still counts as a first. Claims are
        // not: Booster1 already made the first claim, so Booster3 gives the plain event.
        AnalyticWrapper.LogClaimRandombooster("Booster3");
        AnalyticWrapper.LogBuyBooster("Booster9");

        ExpectError("Booster9");
        ExpectError("first_claim_randombooster without an id");
        Assert.Equal(
            [
                """first_buy_booster {"id":"Booster1"}""",
                """first_claim_randombooster {"id":"Booster1"}""",
                """buy_booster {"id":"Booster1"}""",
                """first_buy_booster {"id":"Booster2"}""",
                """claim_randombooster {"id":"Booster3"}""",
            ],
            Sent);
    }

    [Fact]
    public void Purchases_report_their_gems_and_mail_its_gems_and_coins()
    {
        // The gem entries are added up, 80 + 20 = 100, and the 5 coins of a purchase go
        // unreported. From mail both coins and gems are reported, but not the booster.
        AnalyticWrapper.LogClaimIap("GemPack1", "GE_80;CO_5;GE_20");
        AnalyticWrapper.LogClaimMailReward("CO_500;Booster1_2;GE_7");
        AnalyticWrapper.LogClaimIap("GemPack1", "");
        AnalyticWrapper.LogClaimMailReward(null);
        // The largest ulong must arrive in full, which a signed 64-bit number could not hold.
        AnalyticWrapper.LogSpendCurrency(CurrencyType.coin, ulong.MaxValue, AnalyticReason.BuyBooster);
        AnalyticWrapper.LogSpendCurrency((CurrencyType)5, 1, AnalyticReason.Cheat);

        ExpectError("Unknown currency type: 5");
        Assert.Equal(
            [
                """earn_gem {"value":"100","context":"Iap"}""",
                """earn_coin {"value":"500","context":"Mail"}""",
                """earn_gem {"value":"7","context":"Mail"}""",
                """spend_coin {"value":"18446744073709551615","context":"BuyBooster"}""",
            ],
            Sent);
    }

    private void StartServices()
    {
        this.Boot();
        LiveOpsServices.Managers(new BackEndSettings("")).Instantiate();
        ConfigManager.Init();
        // Logging starts once analytics reports itself ready, so the tests need no waiting of
        // their own.
        RunUntil(() => AnalyticsServiceStarter.IsAvalable);
    }
}
