/*
 * Moves simulated time through runs, restarts and pauses, then checks the timer events sent and
 * the strings kept in Preferences.
 */
using Noren.Engine.Storage;

namespace Noren.Analytics.Tests.PlayTime;

public sealed class PlayTimeTests : ServicesTest
{
    [Fact]
    public void Minutes_add_up_across_runs_and_cultures_and_stop_at_the_hour()
    {
        StartServices();
        Run(90.5f);
        Restart();

        using var culture = DeviceCulture.WithDecimalComma();
        StartServices();
        Run(31);
        // 90.5 + 31 = 121.5 seconds, so the second minute is reached only if the first run's time
        // was stored and is read correctly under a decimal comma. The first minute is not reported
        // again.
        Assert.Equal(["timer_1min_passed", "timer_2min_passed"], this.EventsSentTo());

        Restart();
        // 3590.5 seconds lies past minute 59, at 3540, and 80 more cross 3600. Only minute 59 is
        // reported, and no event follows for the full hour.
        Preferences.SetString("AnalyticsTimerService.totalTime", "3590.5");
        StartServices();
        Run(80);
        Assert.Equal(["timer_59min_passed"], this.EventsSentTo()[2..]);
    }

    /// <summary>
    /// 299 seconds away stays in session 1 and 300 opens session 2. 49 hours is two days and one
    /// hour, so the second day is reported too.
    /// </summary>
    [Theory]
    [InlineData(299, "1", "")]
    [InlineData(300, "2", "")]
    [InlineData(49 * 3600, "2", "timer_2day_passed")]
    public void Return_after_five_minutes_is_a_new_session_and_reports_the_day(int secondsAway, string sessions, string events)
    {
        StartServices();
        App.Pause(true);
        Time.SkipUtc(TimeSpan.FromSeconds(secondsAway));
        App.Pause(false);
        Step();

        Assert.Equal(sessions, Preferences.GetString("AnalyticsTimerService.numSessions"));
        Assert.Equal(events, string.Concat(this.EventsSentTo()));
    }

    [Fact]
    public void Unreadable_stored_numbers_count_as_zero()
    {
        // NaN can parse as a number, and adding to it would never reach a minute. Counted as zero,
        // 61 seconds pass the first one.
        Preferences.SetString("AnalyticsTimerService.totalTime", "NaN");
        Preferences.SetString("AnalyticsTimerService.numSessions", "many");
        StartServices();
        Run(61);

        Assert.Equal("1", Preferences.GetString("AnalyticsTimerService.numSessions"));
        Assert.Equal(["timer_1min_passed"], this.EventsSentTo());
    }
}
