/*
 * Plays the game up to the offer that pays a red gem for watching a poster, and checks when it
 * opens, what it pays and what holds it back. All tests but the first shorten the interval to ten
 * seconds through the remote config, so a window of about 12 s is enough to see an offer. From
 * there they answer the popup, watch the poster and take the reward, in that order.
 */
using static Noren.Game.Tests.Advertising.Watching;

namespace Noren.Game.Tests.Advertising;

public sealed class InterstitialTests
{
    private const string EveryTenSeconds = """{ "interstitial_rate": 10 }""";

    [Fact]
    public void The_offer_comes_five_minutes_after_the_unlock()
    {
        using var game = Open(Saves.AtQuest(19), level: 2);
        // At ten times the speed, 31 s of running make about 310 s of game time. That is past the
        // five minutes, but at level 2 the offer is still refused.
        Time.Scale = 10;
        game.Run(31);
        Assert.True(game.HasLogged("Cannot show interstitial ad at this time."));

        // The countdown has to start from the unlock, so the 310 s already played do not shorten
        // it.
        var unlockedAt = Time.Now;
        game.LevelUp();
        game.RunUntil(IsOpen<UIInterAdsPopup>, withinSeconds: 40);

        Assert.InRange(Time.Now - unlockedAt, 299, 301);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Accepting_pays_one_red_gem_and_starts_the_countdown_again(bool failsToDisplay)
    {
        using var game = Open(Saves.AtQuest(19), remoteConfig: EveryTenSeconds);
        Posters.FailsToDisplay = failsToDisplay;
        game.RunUntil(IsOpen<UIInterAdsPopup>, withinSeconds: 12);
        game.Run(0.5f);

        game.Click(SceneObject.Find<UIInterAdsPopup>()!.GetComponentsInChildren<Button>()
            .Single(found => found.SceneObject.Name == "Watch"));
        // The poster is up but cannot be closed yet, which is why it is then watched for 3.1 s. A
        // poster that fails to display skips this and still pays.
        Assert.Equal((!failsToDisplay, false), (Posters.Card.IsShowing, Posters.Card.CloseButton.IsActiveAndEnabled));
        if (!failsToDisplay)
            game.WatchPoster(seconds: 3.1f);
        game.Run(0.5f);
        game.TakeReward();

        // Eight seconds without a popup and then one within three put the next offer about ten
        // seconds after the reward.
        game.Run(8);
        Assert.Equal((1, false), (game.Record.RedGem, IsOpen<UIInterAdsPopup>()));
        game.RunUntil(IsOpen<UIInterAdsPopup>, withinSeconds: 3);
    }

    /// <summary>An offer that falls due while the cook walks waits until she stands, so that it never stops her in her stride.</summary>
    [Fact]
    public void An_offer_waits_until_the_walking_cook_stands()
    {
        using var game = Open(Saves.AtQuest(19), remoteConfig: EveryTenSeconds);
        var cook = game.Stage.PlayerTransform;
        var walked = 0f;
        // Ten turns of 2 s make 20 s, twice the interval, so the offer falls due in the middle of
        // the walk.
        for (var turn = 0; turn < 10; turn++)
        {
            // Back and forth, each key let go in the frame the other is pressed, as a player rolls from one to the other.
            Input.PressKey(turn % 2 == 0 ? Key.Up : Key.Down);
            Input.ReleaseKey(turn % 2 == 0 ? Key.Down : Key.Up);
            var from = cook.Position;
            game.Run(2);
            walked += Vector2.Distance(from, cook.Position);
            Assert.False(IsOpen<UIInterAdsPopup>(), $"opened under the walking cook after {2 * (turn + 1)} s");
        }

        // Guards against a false pass: a cook who was stuck would not have been walking at all.
        Assert.True(walked > 30, $"she walked only {walked}");
        Input.ReleaseKey(Key.Up);
        Input.ReleaseKey(Key.Down);
        game.RunUntil(IsOpen<UIInterAdsPopup>, withinSeconds: 1.5f);
    }

    [Fact]
    public void A_player_who_declines_is_left_in_peace()
    {
        using var game = Open(Saves.AtQuest(19), remoteConfig: EveryTenSeconds);
        game.RunUntil(IsOpen<UIInterAdsPopup>, withinSeconds: 12);

        game.Answer<UIInterAdsPopup>("Close");
        // Long enough for two more intervals, so an offer that came back after a refusal would
        // show.
        game.Run(25);

        Assert.Equal((0, false, false), (game.Record.RedGem, IsOpen<UIInterAdsPopup>(), Posters.Card.IsShowing));
    }

    [Fact]
    public void An_offer_that_comes_during_a_stage_change_pays_in_the_new_scene()
    {
        using var game = Open(Saves.AtQuest(19), remoteConfig: EveryTenSeconds);
        // Stops one second short of the interval, so the offer falls due while the scene is
        // loading.
        game.Run(9);
        LoadingSceneManager.Instance.LoadSceneWithLoadingScreen(ESceneName.MainScene);
        game.WaitForStage();

        game.Answer<UIInterAdsPopup>("Watch");
        game.WatchPoster();
        game.TakeReward();

        Assert.Equal(1, game.Record.RedGem);
    }
}
