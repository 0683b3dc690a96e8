/*
 * Holds scheduled notifications, the last registered channel and a count of permission requests in
 * memory, where callers can read them back.
 */
using Noren.Framework.Notifications;

namespace Noren.Content.LocalServices;

/// <summary>Keeps the schedule and shows nothing.</summary>
public sealed class RecordedNotifications : INotificationCenter
{
    private readonly List<LocalNotification> _scheduled = [];

    /// <summary>
    /// Answers for each permission name alike; a request is counted but does not change it.
    /// </summary>
    public bool IsPermitted { get; set; } = true;

    public int PermissionRequests { get; private set; }

    public NotificationChannel? Channel { get; private set; }

    /// <summary>
    /// A live view: CancelAll also empties what a caller holds.
    /// </summary>
    public IReadOnlyList<LocalNotification> Scheduled => _scheduled;

    public bool HasPermission(string permission) => IsPermitted;

    public void RequestPermission(string permission) => PermissionRequests++;

    public void RegisterChannel(NotificationChannel channel) => Channel = channel;

    public void Schedule(LocalNotification notification) => _scheduled.Add(notification);

    public void CancelAll() => _scheduled.Clear();
}
