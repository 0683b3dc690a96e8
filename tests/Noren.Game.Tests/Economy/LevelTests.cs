/*
 * Checks how experience turns into levels and how the level-up card pays its reward. A level's 400
 * gold is in the record as soon as the card shows, while the card's own reward follows when it is
 * skipped, covered by another card or cut off by a restart. The tests therefore read the promised
 * sums from the card first and compare the record's totals afterwards.
 */
namespace Noren.Game.Tests.Economy;

public sealed class LevelTests
{
    private static LevelManager Levels => LevelManager.Instance;

    [Fact]
    public void Enough_experience_gives_one_level_and_its_card_pays_once()
    {
        using var game = new TestGame(Saves.AfterOpening());
        var card = game.Hud.UI_Panel_LevelUp;
        var announced = new List<int>();
        Levels.OnLevelUp += announced.Add;

        // The 20 beyond the threshold carry over into level 2.
        Levels.AddExp(Levels.MaxExp + 20);
        game.Run(0.5f);
        Assert.Equal((2, 20), (game.Record.CurrentPlayerLevel, game.Record.CurrentPlayerExp));
        Assert.Equal(("2", 400), (card.levelText.Text, game.Record.Gold));

        var promised = Promised(card);
        game.Click(card.skipButton);
        // Restarting after the skip shows that a card already paid is not paid again on loading.
        game.Restart();

        Assert.Equal([2], announced);
        Assert.Equal(
            ["""level_start {"play_mode":"default","level":2}"""],
            game.EventsSentTo().FindAll(sent => sent.StartsWith("level_start", StringComparison.Ordinal)));
        Assert.Equal((400 + promised.Gold, promised.Diamonds), (game.Record.Gold, game.Record.Diamond));
    }

    [Fact]
    public void A_card_is_paid_even_if_another_covers_it_or_the_game_is_closed_on_it()
    {
        using var game = new TestGame(Saves.AfterOpening());
        Levels.AddExp(200);
        var first = Promised(game.Hud.UI_Panel_LevelUp);
        // One call gives one level at most, so adding nothing still lifts the player to level 3 on
        // experience left over from the 200.
        Levels.AddExp(0);
        var second = Promised(game.Hud.UI_Panel_LevelUp);
        game.Hud.UI_Panel_Reward.Activate(ECurrencyType.RedGem, 1, eAnalyticItem.AdsInterstitial);
        game.Hud.UI_Panel_Reward.Activate(ECurrencyType.RedGem, 2, eAnalyticItem.AdsInterstitial);
        // The second card has paid out the first, and the second reward panel the first one's
        // single gem. The newer card and the 2 gems are still owed, and the restart settles them:
        // 1 + 2 = 3.
        Assert.Equal((3, 400 + first.Gold, 1), (game.Record.CurrentPlayerLevel, game.Record.Gold, game.Record.RedGem));

        game.Restart();

        Assert.Equal((400 + first.Gold + second.Gold, 3), (game.Record.Gold, game.Record.RedGem));
    }

    [Fact]
    public void The_card_stays_while_its_advertisement_has_not_paid()
    {
        using var game = new TestGame(Saves.AfterOpening(record => record.CurrentPlayerLevel = 3));
        var card = game.Hud.UI_Panel_LevelUp;
        Levels.AddExp(Levels.MaxExp);
        game.Run(0.5f);

        game.Click(card.adButton);
        // The gold is still the level's own 400, so the click alone has paid nothing.
        Assert.Equal((true, 400), (card.IsActiveAndEnabled, game.Record.Gold));
    }

    [Fact]
    public void Beyond_the_table_there_is_no_further_level()
    {
        using var game = new TestGame(Saves.AfterOpening(record => record.CurrentPlayerLevel = 999));

        Levels.AddExp(100_000);

        Assert.Equal(999, game.Record.CurrentPlayerLevel);
        Assert.False(game.Hud.UI_Panel_LevelUp.IsActiveAndEnabled);
    }

    private static (int Gold, int Diamonds) Promised(UI_Panel_LevelUp card) =>
        (int.Parse(card.reward1Count.Text), int.Parse(card.reward2Count.Text));
}
