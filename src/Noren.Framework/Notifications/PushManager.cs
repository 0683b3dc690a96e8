/*
 * Schedules local notifications that fall due a set number of seconds after the player leaves.
 * Pausing and quitting store the current time as LastExitTime, from which the delays are measured.
 * OnStart asks for permission on the first run and then reschedules, and OnPause reschedules on
 * resume. The exit time and the record of having asked live in Preferences, so they carry over
 * between runs.
 */
using System.Globalization;
using Modules.DesignPatterns.Singletons;
using Noren.Engine.Storage;
using Noren.Framework.Notifications;

namespace Managers;

/// <summary>Rebuilds the schedule of reminders at every start and resume, measured from the moment the player last left.</summary>
public sealed class PushManager : SingletonMono<PushManager>
{
    private const string Permission = "android.permission.POST_NOTIFICATIONS";
    private const string LastExitKey = "LastExitTime";

    private static readonly NotificationChannel Channel =
        new("default_channel", "Default Notifications", "Default Channel for App Notifications", Importance: 3);

    [Designer] internal string _notiTitle = Application.ProductName;
    [Designer] internal List<PushNotification> _pushNotification = [];

    public static bool HasPermissionChecked
    {
        get => Preferences.GetInt(PermissionKey) == 1;
        set => Preferences.SetInt(PermissionKey, value ? 1 : 0);
    }

    /// <summary>In local time; the smallest date when none is stored.</summary>
    public static DateTime LastExitTime
    {
        get => DateTime.TryParse(Preferences.GetString(LastExitKey), CultureInfo.InvariantCulture, out var time) ? time : DateTime.MinValue;
        // The round-trip format and the invariant culture let the getter read the date back
        // whatever the device's language.
        set => Preferences.SetString(LastExitKey, value.ToString("o", CultureInfo.InvariantCulture));
    }

    private static string PermissionKey => "hasPermissionChecked_" + Application.ProductName;

    private static INotificationCenter Center => Services.Get<INotificationCenter>();

    protected override void OnStart()
    {
        if (!HasPermissionChecked)
        {
            CheckNotificationPermission();
            // Set whatever the answer was, so the request is not repeated at later starts.
            HasPermissionChecked = true;
        }

        if (!Reschedule())
            Log.Warning("푸시 알림 권한이 허용되지 않았습니다.");
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            LastExitTime = Time.LocalNow;
        else
            Reschedule();
    }

    protected override void OnQuit() => LastExitTime = Time.LocalNow;

    private static void CheckNotificationPermission()
    {
        if (!Center.HasPermission(Permission))
            Center.RequestPermission(Permission);
    }

    private bool Reschedule()
    {
        // Cancelling first keeps repeated calls from piling up duplicates, and leaves nothing
        // scheduled when permission is missing.
        Center.CancelAll();
        var permitted = Center.HasPermission(Permission);
        if (permitted)
            SchedulePushNotifications();
        return permitted;
    }

    private void SchedulePushNotifications()
    {
        // Each notification refers to the channel by its Id, so the channel is registered before
        // the first one is scheduled.
        Center.RegisterChannel(Channel);
        var now = Time.LocalNow;
        // With no stored exit this counts from the year 1, more than 60 billion seconds, which
        // would overflow an int; every reminder is then skipped.
        var elapsed = (long)(now - LastExitTime).TotalSeconds;
        foreach (var (time, description) in _pushNotification)
        {
            // A reminder set for 3600 seconds, with the player gone for 600, has 3000 left from
            // now.
            var remaining = time - elapsed;
            if (remaining <= 0)
            {
                Log.Info($"Push notification skipped: {description} (already expired)");
                continue;
            }

            Center.Schedule(new LocalNotification(Channel.Id, _notiTitle, description, now.AddSeconds(remaining)));
            Log.Info($"Push notification: {description} ({remaining} seconds later)");
        }
    }
}
