/*
 * Checks how durations are written and how two on-screen countdowns behave when paused, restarted
 * or hidden. Run moves game time forward, and the tests then compare label texts and callback
 * counts, which reveal a countdown that was not cancelled or that fired twice.
 */
using RuraDe;
using Zenfo.Utils;

namespace Noren.Framework.Tests.Clock;

public sealed class CountdownTests : TestApp
{
    [Theory]
    [InlineData(90000, "1d1h", "1d", "1d")]
    [InlineData(86400, "1d", "1d", "24:00:00")]
    [InlineData(3660, "01:01:00", "1h 1m", "01:01:00")]
    [InlineData(3600, "01:00:00", "1h", "60:00")]
    [InlineData(609, "10:09", "10m 9s", "10:09")]
    [InlineData(60, "1:00", "1m", "01:00")]
    [InlineData(5, "5", "5s", "00:05")]
    [InlineData(0, "00:00", "0s", "00:00")]
    public void Durations_change_form_at_their_thresholds(int seconds, string countdown, string brief, string clock)
    {
        var span = TimeSpan.FromSeconds(seconds);

        Assert.Equal(countdown, GameUtils.ParseTimeSpanToText(span, needLocalize: false));
        Assert.Equal(brief, GameUtils.ParseTimeSpanToTextShort(span));
        Assert.Equal(clock, DateUtils.ParseTimeSpanToString(span));
    }

    [Fact]
    public void Label_keeps_its_end_through_a_pause_and_times_out_once()
    {
        new SceneObject("Ticks").Add<UpdateManager>();
        var label = SceneObject.CreateRect("Time").Add<Label>();
        var countdown = label.SceneObject.Add<UITimeLeft>(left => (left._timeLeftLabel, left._timeTextFormat) = (label, "Ends in {0}"));
        var timeOuts = 0;
        countdown.SetupTimeLeft(5, onTimeOut: () => timeOuts++);
        // The new duration replaces the 5 seconds but keeps the earlier time-out callback, which
        // is why the final count is 1.
        countdown.SetupTimeLeft(65);

        countdown.Pause();
        Run(10.5f);
        Assert.Equal("Ends in 1:05", label.Text);

        countdown.Resume();
        Run(1);
        // Time runs on during the pause: 65 - 10.5 - 1 leaves 53.5 seconds, rounded up to 54.
        Assert.Equal("Ends in 54", label.Text);

        Run(60);
        Assert.Equal(("Ends in 00:00", 1), (label.Text, timeOuts));
    }

    [Fact]
    public void Notice_runs_one_countdown_which_a_new_showing_or_hiding_cancels()
    {
        var label = SceneObject.CreateRect("Notice").Add<Label>();
        var notice = label.SceneObject.Add<AutoDisableAfter>(notice =>
            (notice._durationLabel, notice._disableAfter, notice._startWhenEnabled) = (label, 2, true));
        var (ticks, hidden) = (0, 0);
        Run(1.5f);
        // Callbacks of cancelled showings add 100, so a single leak would spoil the final count of
        // 1.
        notice.Show(0.5f, () => hidden += 100);
        notice.Hide(triggerAction: false);
        Run(1);
        notice.Show(0.5f, () => hidden += 100);

        notice.Show(3, () => hidden++, () => ticks++);
        Run(2.9f);
        // 0.1 seconds remain, and the label rounds up to 1.
        Assert.Equal(("1", true), (label.Text, notice.SceneObject.ActiveSelf));

        Run(5);
        Assert.Equal((3, 1, AutoDisableAfter.State.Hidden), (ticks, hidden, notice.CurState));
    }
}
