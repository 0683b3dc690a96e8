/*
 * Checks how currency changes are gathered into analytics events. Amounts are added through the
 * currency manager or logged directly, time is run on, and CurrencyEvents picks the resource
 * events out of what was sent.
 */
namespace Noren.Game.Tests.Telemetry;

public sealed class CurrencyEventTests
{
    [Fact]
    public void Stream_of_coins_becomes_one_event_with_the_balance_at_sending()
    {
        using var game = new TestGame();
        // The coins come half a second apart, close enough to share one batch of 10 + 20 + 30 =
        // 60.
        foreach (var coins in new[] { 10, 20, 30 })
        {
            CurrencyManager.Instance.AddCurrency(ECurrencyType.Gold, coins, eAnalyticItem.Cashier);
            game.Run(0.5f);
        }

        // Coins given as a cheat are left out of the amount but do count in the balance: 400 + 60
        // + 1000 = 1460.
        CurrencyManager.Instance.AddCurrency(ECurrencyType.Gold, 1000, eAnalyticItem.CHEAT);
        Assert.Empty(CurrencyEvents(game));

        // The batch goes out a little over a second after the last coin: 0.5 s from the loop and
        // 0.6 s here.
        game.Run(0.6f);
        Assert.Equal(
            """resource_source {"play_mode":"default","level":1,"name":"Gold","amount":60,"balance":1460,""" +
            "\"item\":\"Cashier\",\"item_type\":\"Continuity\",\"booster\":\"None\"}",
            Assert.Single(CurrencyEvents(game)));
    }

    [Fact]
    public void Reason_without_a_type_is_sent_and_later_batches_follow()
    {
        using var game = new TestGame();
        // The reason Unknown has no type of its own. Its events must still go out, and must not
        // stop the diamond batch that is logged after them.
        AnalyticManager.LogSubCurrency(ECurrencyType.Gold, 5, eAnalyticItem.Unknown, needCached: true);
        AnalyticManager.LogAddCurrency(ECurrencyType.Gold, 5, eAnalyticItem.Unknown, needCached: true);
        game.Run(5);
        AnalyticManager.LogAddCurrency(ECurrencyType.Diamond, 1, eAnalyticItem.MainQuest, needCached: true);
        game.Run(2.1f);

        Assert.Collection(
            CurrencyEvents(game),
            spent => Assert.Matches("^resource_sink.*Unknown.*Boost", spent),
            gained => Assert.Matches("^resource_source.*Unknown.*Boost", gained),
            later => Assert.Matches("^resource_source.*Diamond.*Reward", later));
    }

    private static List<string> CurrencyEvents(TestGame game) => game.EventsSentTo().FindAll(sent => sent.StartsWith("resource_"));
}
