/*
 * Checks reminders and haptics against recording services in place of the device's own. Each
 * Launch installs a fresh notification centre, so its counts start from zero, while what the app
 * remembers carries over Restart.
 */
using Noren.Content.LocalServices;
using Noren.Content.Startup;
using Noren.Framework.Haptics;
using Noren.Framework.Notifications;

namespace Noren.Game.Tests.LocalServices;

public sealed class DeviceServiceTests : TestApp
{
    [Fact]
    public void Reminders_are_measured_from_the_last_exit()
    {
        Assert.Empty(Launch().Scheduled);
        var left = Time.LocalNow;
        Restart();
        // Coming back 5 hours later must not move the reminder: it is due 24 hours after the exit,
        // so 19 hours from now.
        Time.SkipUtc(TimeSpan.FromHours(5));

        var center = Launch();
        Assert.Equal(24, (Assert.Single(center.Scheduled).FireTime - left).TotalHours, tolerance: 0.001);

        App.Pause(true);
        App.Pause(false);
        Assert.Equal(2, center.Scheduled.Count);
    }

    [Fact]
    public void Refused_permission_is_asked_for_only_once()
    {
        Assert.Equal(1, Launch(permitted: false).PermissionRequests);
        Restart();

        // The new centre would record a second request, so zero shows that the earlier refusal was
        // remembered.
        var center = Launch(permitted: false);
        Assert.Equal((0, 0), (center.PermissionRequests, center.Scheduled.Count));
    }

    [Fact]
    public void Haptic_kinds_play_a_preset_or_a_pattern()
    {
        StandIns.Install();
        Hux.VibrateManager.Instance.PlayVibrate(Hux.VibrateType.Medium);
        Hux.VibrateManager.Instance.PlayVibrate(Hux.VibrateType.SendItem);
        // The kind 99 must leave no entry, as only two are expected.
        Hux.VibrateManager.Instance.PlayVibrate((Hux.VibrateType)99);

        Assert.Equal(
            [new(HapticPreset.MediumImpact, default), new(null, new VibrateData(0.25f, 0.5f, 0.025f))],
            ((RecordedHaptics)Services.Get<IHaptics>()).Latest);
    }

    private RecordedNotifications Launch(bool permitted = true)
    {
        var center = new RecordedNotifications { IsPermitted = permitted };
        // The centre is installed before the reminders are created, so that they find this one.
        Services.Install<INotificationCenter>(center);
        ServiceTemplates.Reminders.Instantiate();
        Step();
        return center;
    }
}
