/*
 * Logs each request and returns empty text, which tells the caller that nothing was scheduled, so
 * the cancel methods have nothing to undo.
 */
namespace Controllers.Global;

/// <summary>For a platform without notifications.</summary>
public sealed class StubNotificationController : INotificationController
{
    public string SetNotification(NotificationChannelId channel, DateTime localTime, string title, string body)
    {
        Log.Info($"ScheduleNotification time: {localTime} title: {title} body: {body}");
        return "";
    }

    public void CancelNotification(string? id)
    {
    }

    public void CancelAllNotifications()
    {
    }
}
