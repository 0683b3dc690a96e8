/*
 * Checks what depends on event times: a button's countdown through the running and claiming
 * phases, and the earning boost sent by the server. The first test moves a controlled clock with
 * Run and SkipUtc; the second builds its window around the current second.
 */
using Noren.Content.LiveOps;
using RuraDe;
using RuraDe.Event;

namespace Noren.LiveOps.Tests.Events;

public class EventTests
{
    [Fact]
    public void A_button_counts_down_through_both_phases_of_its_event()
    {
        // The Buddhist calendar counts 2030 as 2573, so reading the dates by the device's culture
        // would move the event by centuries.
        using var culture = DeviceCulture.WithBuddhistCalendar();
        using var app = new ScriptedSession();
        var festival = new EventConfigModel
        {
            Id = 1,
            EventType = "battlepass",
            StartTime = "2030/04/01 09:00:00",
            EndTime = "2030/04/01 10:00:00",
            ClaimTime = "2030/04/03 12:30:00",
        };
        EventManager.Instance.Setup(new() { [1] = festival });
        var events = Template.Ui("Home", root => EventWidgets.Buttons(root.Transform)).Instantiate()
            .GetComponentInChildren<UIEventGlobal>()!;

        events.Setup();
        var countdown = Assert.Single(events.GetComponentsInChildren<UIEventTimeLeft>());
        app.Run(1.5f);
        Assert.Equal((EventState.Running, "59:59"), (festival.GetState(), countdown._labelTimeLeft.Text));

        // With the 1.5 seconds already run, this lands half a second past the end. About two days,
        // two hours and 29 minutes then remain until the claim time, shown as "2d2h".
        Time.SkipUtc(TimeSpan.FromSeconds(3599));
        countdown.Refresh();
        Assert.Equal((EventState.Claiming, "2d2h"), (festival.GetState(), countdown._labelTimeLeft.Text));

        Time.SkipUtc(TimeSpan.FromDays(3));
        app.Run(1.5f);
        Assert.False(countdown.IsActiveAndEnabled);
    }

    /// <summary>
    /// Null sends no window and gives 1. Ten puts the present inside the window and gives 1.5. Zero
    /// makes the end equal to the present second, which already counts as outside.
    /// </summary>
    [Theory]
    [InlineData(null, 1)]
    [InlineData(10, 1.5f)]
    [InlineData(0, 1)]
    public void The_earning_boost_counts_only_strictly_inside_a_window_that_the_server_sent(int? endsIn, float multiplier)
    {
        using var app = new TestApp();
        var now = TimeManager.UtcSecondNow;
        ServerConfigManager.Setup(new ServerGameConfig
        {
            EarningBoostConfig = endsIn is { } left ? new() { Multiplier = 1.5f, TimeStart = now - 10, TimeEnd = now + left } : null,
        });

        Assert.Equal(multiplier, ServerConfigManager.GetCurrentEarningBoost());
        Assert.False(ServerConfigManager.IsEventSpecialOfferRunning());
    }
}
