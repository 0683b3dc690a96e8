/*
 * Checks that a reward card shows its currency's name and amount, and that a tap pays out and
 * shuts it. The payment is judged against the balance read beforehand, whatever the save holds.
 */
namespace Noren.Game.Tests.Hud;

public sealed class RewardCardTests
{
    [Theory]
    [InlineData(ECurrencyType.RedGem, 1, "Red Gem", "<sprite=4> 1")]
    [InlineData(ECurrencyType.Diamond, 5, "Diamond", "<sprite=2> 5")]
    [InlineData(ECurrencyType.Gold, 250, "Gold", "<sprite=0> 250")]
    public void A_card_names_its_currency_as_the_player_knows_it_and_pays_on_a_tap(ECurrencyType currency, int count, string name, string amount)
    {
        using var game = new TestGame(Saves.AfterOpening());
        var card = game.Hud.UI_Panel_Reward;
        var before = Balance(game, currency);

        card.Activate(currency, count, eAnalyticItem.AdsInterstitial);
        game.Run(0.5f);
        Assert.Equal((name, amount), (card._rewardTypeText.Text, card._rewardCountText.Text));

        game.Click(card._button);
        Assert.Equal((before + count, false), (Balance(game, currency), card.IsActiveAndEnabled));
    }

    /// <summary>
    /// Gold is the fallback, so a currency added to the cases needs an arm here or its payment is
    /// looked for in gold.
    /// </summary>
    private static int Balance(TestGame game, ECurrencyType currency) => currency switch
    {
        ECurrencyType.RedGem => game.Record.RedGem,
        ECurrencyType.Diamond => game.Record.Diamond,
        _ => game.Record.Gold,
    };
}
