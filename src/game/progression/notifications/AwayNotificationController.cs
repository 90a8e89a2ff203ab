namespace Controllers.Game;

/// <summary>Schedules reminders when the game is paused and takes them back when the player returns.</summary>
public abstract class AwayNotificationController
{
    private readonly INotificationController _notifications;
    private readonly List<string> _scheduled = new(4);

    protected AwayNotificationController(INotificationController notifications, PauseOverlayGameStateMachine overlay)
    {
        _notifications = notifications;
        overlay.OnAfterStateChanged += (_, state, _) => OnStateChanged(state);
    }

    /// <summary>By default every pause takes back what the one before scheduled, and schedules anew.</summary>
    protected virtual void OnPaused()
    {
        CancelScheduled();
        ScheduleAll();
    }

    protected virtual void OnResumed() => CancelScheduled();

    protected virtual void ScheduleAll()
    {
    }

    /// <param name="name">The middle of the terms "PushNotification/…/Title" and "PushNotification/…/Body".</param>
    protected void Schedule(string name, TimeSpan delay, NotificationChannelId channel = NotificationChannelId.Default) =>
        _scheduled.Add(Send(name, delay, channel));

    /// <returns>The id of the notification, empty when none was scheduled.</returns>
    protected string Send(string name, TimeSpan delay, NotificationChannelId channel = NotificationChannelId.Default) =>
        _notifications.SetNotification(
            channel,
            Clock.LocalNow + delay,
            Localization.Get($"PushNotification/{name}/Title"),
            Localization.Get($"PushNotification/{name}/Body"));

    /// <summary>An empty id is ignored.</summary>
    protected void Cancel(string id) => _notifications.CancelNotification(id);

    private void CancelScheduled()
    {
        _scheduled.ForEach(Cancel);
        _scheduled.Clear();
    }

    private void OnStateChanged(IPauseOverlayGameState? state)
    {
        if (state is PauseOnGameState)
            OnPaused();
        else if (state is PauseOffGameState)
            OnResumed();
    }
}
