/*
 * Checks that balances stop at their limits instead of wrapping round, and that a sum split into
 * coins is paid out exactly, within the permitted number of coins.
 */
namespace Noren.Game.Tests.Economy;

public sealed class CurrencyTests
{
    [Fact]
    public void A_balance_stays_between_zero_and_the_largest_number()
    {
        // One below the limit, so that adding 10 would overflow if the sum were not capped.
        using var game = new TestGame(Saves.AfterOpening(record => record.Diamond = int.MaxValue - 1));
        var purse = CurrencyManager.Instance;

        purse.RemoveCurrency(ECurrencyType.Gold, 500, eAnalyticItem.UnlockMap);
        purse.AddCurrency(ECurrencyType.Diamond, 10, eAnalyticItem.MainQuest);
        purse.AddCurrency(ECurrencyType.Money, 10, eAnalyticItem.MainQuest);

        Assert.Equal((0, int.MaxValue, 0), (game.Record.Gold, game.Record.Diamond, game.Record.RedGem));
        Assert.Equal("<sprite=2> 2147483647", game.Hud.CurrencyView.DiamondText.Text);
    }

    [Theory]
    [InlineData(1, 30, new[] { 30 })]
    [InlineData(1, 100, new[] { 25, 36, 39 })]
    [InlineData(2, 400, new[] { 400 })]
    [InlineData(1, int.MaxValue, null)]
    [InlineData(2, 5_000_000, null)]
    public void Any_sum_changes_hands_in_a_few_dozen_growing_coins(int stage, int sum, int[]? expected)
    {
        var data = new DataManager();
        var chunks = new List<int>();
        for (var left = sum; left > 0; left -= chunks[^1])
        {
            // The count before adding is the coin's index, from 0. In stage 1, 100 goes 25, 36,
            // 39, leaving 75, 39 and 0.
            chunks.Add(data.CalculateProgressiveCoinAmount(stage, chunks.Count, left));
            // At least 1 makes the loop end; at most what is left prevents overpaying.
            Assert.InRange(chunks[^1], 1, left);
            Assert.True(chunks.Count <= data.MaxCoinDrops);
        }

        if (expected is not null)
            Assert.Equal(expected, chunks);
    }
}
