namespace Noren.Framework.Notifications;

/// <summary>The device's local notifications.</summary>
public interface INotificationCenter
{
    bool HasPermission(string permission);

    void RequestPermission(string permission);

    void RegisterChannel(NotificationChannel channel);

    void Schedule(LocalNotification notification);

    /// <summary>Both those on show and those still to come.</summary>
    void CancelAll();
}

public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);

public sealed record LocalNotification(string ChannelId, string Title, string Body, DateTime FireTime);
