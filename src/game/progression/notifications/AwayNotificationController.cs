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

    protected abstract void ScheduleAll();

    /// <param name="name">The middle of the terms "PushNotification/…/Title" and "PushNotification/…/Body".</param>
    protected void Schedule(string name, TimeSpan delay, NotificationChannelId channel = NotificationChannelId.Default) =>
        _scheduled.Add(_notifications.SetNotification(
            channel,
            Clock.LocalNow + delay,
            Localization.Get($"PushNotification/{name}/Title"),
            Localization.Get($"PushNotification/{name}/Body")));

    private void OnStateChanged(IPauseOverlayGameState? state)
    {
        if (state is not (PauseOnGameState or PauseOffGameState))
            return;

        _scheduled.ForEach(_notifications.CancelNotification);
        _scheduled.Clear();
        if (state is PauseOnGameState)
            ScheduleAll();
    }
}
