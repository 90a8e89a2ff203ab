namespace Controllers.Global;

public enum NotificationChannelId
{
    Default = 0,
    GameEvents = 1,
}

public interface INotificationController
{
    /// <returns>The notification's id, or empty text when nothing was scheduled.</returns>
    string SetNotification(NotificationChannelId channel, DateTime localTime, string title, string body);

    void CancelNotification(string? id);

    void CancelAllNotifications();
}
