/*
 * Turns a request into a scheduled notification and hands back its id as text for a later cancel.
 * The constructor registers the channels with the service before anything can be scheduled on
 * them. SetNotification first moves a night time to the morning, then refuses a time that is past
 * or too close, and only then schedules.
 */
using System.Globalization;

namespace Controllers.Global;

/// <summary>Schedules notifications on the game's two channels, keeping them out of the night and the next minute.</summary>
public sealed class AndroidNotificationController : INotificationController
{
    public const string NotificationSmallIconTag = "icon_0";
    public const string NotificationLargeIconTag = "icon_1";

    private readonly INotificationService _service;

    private readonly Dictionary<NotificationChannelId, NotificationChannel> _channels = new()
    {
        [NotificationChannelId.Default] =
            new("default", "Generic Channel", "Generic notifications", NotificationImportance.Default),
        [NotificationChannelId.GameEvents] =
            new("game_events", "Game Events", "Game events notifications", NotificationImportance.Default),
    };

    public AndroidNotificationController(INotificationService service)
    {
        _service = service;
        foreach (var channel in _channels.Values)
            service.RegisterChannel(channel);
    }

    public string SetNotification(NotificationChannelId channel, DateTime localTime, string title, string body)
    {
        var time = localTime.IsNight() ? localTime.ToMorningTime() : localTime;
        // The limit itself is refused: at 10:00:00 a time of 10:01:00 returns empty text, while
        // 10:01:01 is scheduled.
        if (time <= Clock.LocalNow.AddMinutes(1))
            return "";

        var notification = new Notification(title, body, time, NotificationSmallIconTag, NotificationLargeIconTag);
        var id = _service.Schedule(notification, _channels[channel].Id);
        Log.Info($"ScheduleNotification time: {time} title: {title} id: {id}");
        return id.ToString(CultureInfo.InvariantCulture);
    }

    public void CancelNotification(string? id)
    {
        // Empty text is what SetNotification returns when it scheduled nothing, so there is
        // nothing to cancel.
        if (!string.IsNullOrEmpty(id))
            _service.Cancel(int.Parse(id, CultureInfo.InvariantCulture));
    }

    public void CancelAllNotifications() => _service.CancelAll();
}
