/*
 * Boots the game on a scripted advertising service and checks when advertising unlocks, which
 * request is paid and how failed loads are retried. The private Boot installs the service before
 * the game starts and can leave it unstarted, so that a test chooses when it comes up. Tests then
 * play the service's part by closing videos or withholding them.
 */
namespace Noren.Game.Tests.Advertising;

public sealed class AdsManagerTests : TestApp
{
    /// <summary>
    /// Set by Boot, which each test has to call before it touches the service.
    /// </summary>
    private ScriptedMediation _service = null!;

    private static AdsManager Ads => AdsManager.Instance;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Nothing_shows_before_level_three_and_then_the_banner_does(bool serviceStartsFirst)
    {
        Boot(level: 2, startService: serviceStartsFirst);
        Ads.ShowRewardedAd("LevelUp", null);
        Assert.False(_service.Videos.IsShowing || _service.Strip.IsShowing);

        // A full bar of experience lifts level 2 to 3. The banner needs both that level and a
        // started service, and the two may come in either order.
        LevelManager.Instance.AddExp(LevelManager.Instance.MaxExp);
        if (!serviceStartsFirst)
            _service.Start();
        Assert.True(Ads.IsAdsUnlocked && _service.Strip.IsShowing);
    }

    [Fact]
    public void Only_the_latest_request_is_paid_once_and_its_count_survives_restarts()
    {
        Boot(level: 3);
        var paid = new List<string>();
        Ads.ShowRewardedAd("Skipped", (_, _) => paid.Add("Skipped"));
        _service.Videos.Close(rewards: 0);
        Ads.ShowRewardedAd("LevelUp", (_, _) => paid.Add("LevelUp"));
        // The service reports the reward twice, yet the callback may run only once. The skipped
        // request before it got none and must not be paid now.
        _service.Videos.Close(rewards: 2);

        Assert.Equal(["LevelUp"], paid);
        // Only the event names, up to the first space, are compared.
        Assert.Equal(
            ["Ads_LevelUp", "ad_rw_watch_1", "ad_revenue_sdk", "ad_revenue_paid", "reward_ad_unit", "Ads_LevelUp"],
            this.EventsSentTo().TakeLast(6).Select(sent => sent.Split(' ')[0]));

        // The second run quits on the loading screen, before advertising has started.
        Restart();
        Noren.Content.NorenGame.Install();
        Step();
        Restart();
        this.Boot();
        // The count must outlive a run that quit before advertising began, so quitting early may
        // not overwrite it with nothing.
        Assert.Equal((1, 0), (Ads.GetAdCount("LevelUp"), Ads.GetAdCount("Skipped")));
    }

    [Fact]
    public void Failed_loads_are_retried_ever_more_slowly_up_to_a_limit()
    {
        Boot(level: 1, startService: false);
        _service.Videos.HasFill = false;
        _service.Start();
        Time.Scale = 10;
        RunUntil(() => _service.Videos.LoadTimes.Count == 8);

        // Eight loads leave seven gaps. The wait doubles from 2 s and stops growing at 64.
        var times = _service.Videos.LoadTimes;
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], times.Zip(times.Skip(1), (before, after) => Math.Round(after - before)));
    }

    private void Boot(int level, bool startService = true)
    {
        Services.Install<IAdMediation>(_service = new ScriptedMediation());
        this.Boot(new ES3Saver { CurrentPlayerLevel = level });
        Step(2);
        if (startService)
            _service.Start();
    }
}
