/*
 * Follows the purse that drops for a player who gathers coins: when it falls, what it pays, how it
 * disappears and how the daily limit works. Gather earns a purse the natural way, through the
 * desk's till, while Drop asks the manager for one directly. Touch then puts the cook on it to
 * open the reward popup, which the tests accept or close.
 */
using Noren.Game.Tests.Buildings;
using static Noren.Game.Tests.Advertising.Watching;

namespace Noren.Game.Tests.Advertising;

public sealed class LuckyPurseTests
{
    private const string Key = "Ads_Coin";

    /// <summary>
    /// Searches the scene on each use, so null means that no purse lies there now.
    /// </summary>
    private static AdsInteractableObject? Purse => SceneObject.Find<AdsInteractableObject>();

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void Gathering_coins_for_nine_seconds_drops_a_purse_once_advertising_is_unlocked(int level, bool drops)
    {
        using var game = Open(Saves.AtQuest(19), level);
        Gather(game, seconds: 9);
        Assert.Null(Purse);

        Gather(game, seconds: 6);
        Assert.Equal(drops, Purse is not null);
    }

    /// <summary>
    /// The factor is 1 by default. 1250 × 0.333 = 416.25 is cut to 416, and 1250 × 1e9 is too large
    /// for an int, so it stops at int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(null, 1250)]
    [InlineData("""{ "Ads_Coin_Reward_Factor": 0.333 }""", 416)]
    [InlineData("""{ "Ads_Coin_Reward_Factor": 1e9 }""", int.MaxValue)]
    public void It_pays_the_highest_balance_times_the_factor_once(string? remoteConfig, int reward)
    {
        // Gold is 0 while the highest balance is 1250, which shows that the reward comes from the
        // record and not from the purse's owner's present gold.
        using var game = Open(Saves.AtQuest(19, record =>
                (record.Gold, record.AchievementProgress[AchievementType.HighestGold]) = (0, 1250)),
            remoteConfig: remoteConfig);
        Drop(game);
        game.WalkTo(Purse!.Transform.Position);

        game.Answer<UIAdsRewardPopup>("Watch");
        game.WatchPoster();
        // The amount is shown after the poster, but the gold is still 0: it is paid only when the
        // reward is taken.
        Assert.Equal(($"x{reward}", 0), (SceneObject.Find<UIAdsRewardPopup>()!._labelRewardCount.Text, game.Record.Gold));
        game.TakeReward();
        game.Restart();

        Assert.Equal((reward, 1), (game.Record.Gold, game.Record.DailyAdsViewCount[Key]));
    }

    [Fact]
    public void Declined_abandoned_or_left_lying_it_goes_without_paying_or_counting()
    {
        using var game = Open(Saves.AtQuest(19));
        var gold = game.Record.Gold;
        Touch(game, Drop(game));
        game.Answer<UIAdsRewardPopup>("Close");
        Assert.Null(Purse);

        Touch(game, Drop(game));
        game.Answer<UIAdsRewardPopup>("Watch");
        // Two seconds are too few to earn the reward, and the purse is gone all the same.
        game.WatchPoster(seconds: 2);
        Assert.Null(Purse);

        // A second drop while one purse is lying there must not add another. Left untouched, it
        // disappears within the 45 s below.
        Drop(game);
        Drop(game);
        Assert.Single(SceneObject.FindAll<AdsInteractableObject>());
        game.Run(45);

        Assert.Equal((null, gold, 0), (Purse, game.Record.Gold, game.Record.DailyAdsViewCount[Key]));
        Assert.False(game.Hud.UI_Panel_Reward.IsActiveAndEnabled);
    }

    [Fact]
    public void The_daily_limit_survives_a_crash_and_ends_with_the_UTC_day()
    {
        using var game = Open(Saves.AtQuest(19, record => record.DailyAdsViewCount[Key] = 4));
        Touch(game, Drop(game));
        game.Answer<UIAdsRewardPopup>("Watch");
        // Asks for another purse while the last permitted view is under way; none may be left once
        // that view has been counted.
        Drop(game);
        game.WatchPoster();
        Assert.Equal(("1/5", null), (SceneObject.Find<UIAdsRewardPopup>()!._labelLimit.Text, Purse));

        // Ends the run without a proper quit, so the fifth view must already have been saved.
        game.Restart(quit: false);
        // Moves the clock to 16 s before midnight UTC. The first 15 s of gathering still fall on
        // the old day and drop nothing; the next 16 s cross into the new one, where the count is 0
        // again.
        Time.SkipUtc(Time.UtcNow.Date.AddDays(1) - Time.UtcNow - TimeSpan.FromSeconds(16));
        Gather(game, seconds: 15);
        Assert.Null(Purse);

        Gather(game, seconds: 16);
        Assert.Equal((true, 0), (Purse is not null, game.Record.DailyAdsViewCount[Key]));
    }

    [Fact]
    public void A_wait_that_would_drop_a_purse_ends_with_its_scene()
    {
        using var game = Open(Saves.AtQuest(19));
        // With a stack of one, the first coin already starts the wait for a drop, and the scene
        // changes before that wait is over.
        SceneObject.Find<AdsInteractableManager>()!._goldMaxStack = 1;
        Gather(game, seconds: 2);

        LoadingSceneManager.Instance.LoadSceneWithLoadingScreen(ESceneName.MainScene);
        game.WaitForStage();
        game.Run(3);

        Assert.Null(Purse);
    }

    /// <summary>Stands at the desk while a coin reaches its till every second.</summary>
    private static void Gather(TestGame game, int seconds)
    {
        for (var second = 0; second < seconds; second++)
        {
            // Sets the till to one coin rather than adding, so coins do not pile up if one is not
            // picked up.
            game.Record.BuildingOutputItems[Shopkeeping.DeskKey][ItemKeys.Money] = 1;
            game.StandOn(game.Desk.DefaultSetting.TradeZone_Player, seconds: 1);
        }
    }

    private static AdsInteractableObject Drop(TestGame game)
    {
        // The cook moves away first, so that she does not touch the purse as it lands. The result
        // can be null when no purse is left lying.
        game.StepAside();
        SceneObject.Find<AdsInteractableManager>()!.SpawnInteractableObject(AdsInteractableType.Ads_Coin);
        game.Run(1.1f);
        return Purse!;
    }

    private static void Touch(TestGame game, AdsInteractableObject purse) => game.StandOn(purse.Transform, seconds: 0.1f);
}
