namespace Mosslight.Engine.Services;

/// <summary>Shows messages at a later time, outside the game's window.</summary>
public interface INotificationService
{
    void RegisterChannel(NotificationChannel channel);

    /// <returns>The id by which the notification can be cancelled.</returns>
    int Schedule(Notification notification, string channelId);

    void Cancel(int id);

    void CancelAll();
}

public enum NotificationImportance
{
    Low = 2,
    Default = 3,
    High = 4,
}

public sealed record NotificationChannel(string Id, string Name, string Description, NotificationImportance Importance);

/// <param name="FireTime">Local time.</param>
public sealed record Notification(string Title, string Text, DateTime FireTime, string SmallIcon, string LargeIcon);
