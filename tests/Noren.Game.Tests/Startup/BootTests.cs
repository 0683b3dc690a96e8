/*
 * Follows the game from launch to play: the loading bar, the first frame, when progress is stored,
 * and how the tables are read. TestApp is used where the launch itself is watched, since the test
 * can then install the game and step through loading; TestGame is used where a game already in
 * play is needed. Saving is judged by restarting and reading the gold that comes back.
 */
using Noren.Content;

namespace Noren.Game.Tests.Startup;

public sealed class BootTests
{
    [Fact]
    public void A_first_launch_fills_the_bar_and_opens_on_a_new_record()
    {
        using var game = new TestApp();
        NorenGame.Install();
        var percents = new List<int>();
        // The condition is polled as the game runs, so it also serves to sample the percentage
        // until play begins.
        game.RunUntil(() =>
        {
            percents.Add(int.Parse(LoadingSceneManager.Instance._tmpLoadingPercent.Text.TrimEnd('%')));
            return NorenGame.IsPlaying;
        });

        var record = GameManager.Instance.ES3Saver;
        // Equal to its own sorted copy, so the bar never runs backwards.
        Assert.Equal(percents.Order(), percents);
        Assert.Equal([71, 95, 99], percents.Distinct().TakeLast(3));
        Assert.Equal((400, 1, 1), (record.Gold, record.CurrentPlayerLevel, record.CurrentStageLevel));
        Assert.True(record.first_open && record.first_loading && record.first_ingame);
        Assert.True(GameManager.Instance.bgMusic!.IsPlaying);
        // Opening a new game does not write a save by itself.
        Assert.False(File.Exists(Path.Combine(game.DataFolder, "save.json")));
    }

    [Theory]
    [InlineData(720, 1280, true)]
    [InlineData(960, 540, true)]
    [InlineData(1080, 1920, false)]
    [InlineData(1280, 720, true)]
    [InlineData(1920, 1080, false)]
    public void The_first_frame_is_the_whole_loading_screen_and_the_managers_arrive_behind_it(int width, int height, bool small)
    {
        using var game = new TestApp();
        Screen.Resize(width, height);
        var pictures = game.LaunchToFirstFrame();

        // The landscape is only as fine as the window shows it.
        Assert.Contains((small ? Art.UiPictures.LandscapeSmall : Art.UiPictures.Landscape).Texture, pictures);
        Assert.DoesNotContain((small ? Art.UiPictures.Landscape : Art.UiPictures.LandscapeSmall).Texture, pictures);
        Assert.Contains(Art.UiPictures.Curtain.Texture, pictures);
        Assert.Contains(Art.Ui.PillDark.Texture, pictures);
        Assert.Equal("0%", LoadingSceneManager.Instance._tmpLoadingPercent.Text);
        // The managers must not exist yet on the first frame, so that the loading screen is not
        // held up by creating them; two steps later they do.
        Assert.Null(SceneObject.Find<GameManager>());

        game.Step(2);
        Assert.NotNull(SceneObject.Find<GameManager>());
    }

    /// <summary>
    /// A result of 477 means the 77 earned was stored on top of the first 400; 400 means it was
    /// lost.
    /// </summary>
    [Theory]
    [InlineData("killed at once", 400)]
    [InlineData("killed after a minute", 477)]
    [InlineData("killed after a frozen minute", 400)]
    [InlineData("killed while minimised", 477)]
    [InlineData("quit", 477)]
    public void Progress_is_stored_every_minute_on_pause_and_on_quit(string ending, int goldAfterwards)
    {
        using var game = new TestGame(Saves.AfterOpening());
        CurrencyManager.Instance.AddCurrency(ECurrencyType.Gold, 77, eAnalyticItem.Cashier);

        // A scale of 0 stops game time, so the minute that passes does not bring on the regular
        // save.
        Time.Scale = ending.Contains("frozen") ? 0 : 1;
        game.Run(ending.Contains("minute") ? 60 : 1);
        game.App.Pause(ending.Contains("minimised"));
        // Without quit the game ends as if killed, so what comes back is what had been stored
        // before.
        game.Restart(quit: ending == "quit");

        Assert.Equal(goldAfterwards, CurrencyManager.Instance.Gold);
        Assert.Equal($"<sprite=0> {goldAfterwards}", game.Hud.CurrencyView.GoldText.Text);
    }

    [Fact]
    public void The_tables_give_the_same_numbers_on_a_device_with_a_decimal_comma()
    {
        // Taken first, under the usual culture, as the measure for the second reading. Under a
        // decimal comma, a parse that follows the culture can read 2.5 as 25.
        var expected = NumbersFromTheTables();

        using var culture = DeviceCulture.WithDecimalComma();
        Assert.Equal(expected, NumbersFromTheTables());

        // Opens a new game at every call, so the tables are parsed again under the culture then in
        // force.
        static List<float> NumbersFromTheTables()
        {
            using var game = new TestGame(Saves.StageFinished(2));
            var registry = VolatileDataManager.Instance;
            return
            [
                registry.ManagementDeskStatsModule!.CurrentBuildingOption1Value,
                registry.Player.PlayerStatsModule.AttackDelay,
                DataManager.Instance.GuestSpawnZoneDataSo.guestSpawnMinimumTime,
                .. registry.KitchenStatsModule.Values.Select(kitchen => kitchen.NextBuildingOption2Value),
                .. new CostumeTables(DataManager.Instance).ReadCostumes().SelectMany(costume => costume.GetCurrentOptionValue()),
            ];
        }
    }

    [Fact]
    public void A_second_request_during_a_load_changes_nothing()
    {
        using var game = new TestApp();
        NorenGame.Install();
        game.Run(0.5f);
        // The first load is still under way after half a second, so this request has to be
        // ignored.
        LoadingSceneManager.Instance.LoadSceneWithLoadingScreen(ESceneName.MainScene);
        game.WaitForStage();
        // Leaves time for a second load, had one been started, to log its own start line.
        game.Run(3);

        Assert.Single(game.Logged, line => line.Text.StartsWith("MainSceneManager Initialization Start"));
    }
}
