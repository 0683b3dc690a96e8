namespace Managers;

/// <summary>A reminder, due <c>time</c> seconds after the player last left.</summary>
public readonly record struct PushNotification(int time, string description);
