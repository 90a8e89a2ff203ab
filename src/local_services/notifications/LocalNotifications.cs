namespace Mosslight.LocalServices;

public interface IDesktopNotifier
{
    /// <summary>Returns at once and never throws.</summary>
    void Notify(string title, string text);
}

public sealed record ScheduledNotification(int Id, string ChannelId, Notification Notification);

/// <summary>
/// A schedule that lives as long as the game runs. What falls due while the game is minimised goes to the desktop.
/// </summary>
public sealed class LocalNotifications(IDesktopNotifier? notifier) : INotificationService, IInitializable, ITickable
{
    private readonly Dictionary<string, NotificationChannel> _channels = [];
    private readonly List<ScheduledNotification> _scheduled = [];
    private int _lastId;

    public IReadOnlyList<ScheduledNotification> Scheduled => _scheduled;

    public void Initialize() => Application.Idling += Tick;

    public void RegisterChannel(NotificationChannel channel) => _channels[channel.Id] = channel;

    public int Schedule(Notification notification, string channelId)
    {
        if (!_channels.ContainsKey(channelId))
            throw new ArgumentException($"No channel '{channelId}' is registered.", nameof(channelId));

        _scheduled.Add(new ScheduledNotification(++_lastId, channelId, notification));
        return _lastId;
    }

    public void Cancel(int id) => _scheduled.RemoveAll(each => each.Id == id);

    public void CancelAll() => _scheduled.Clear();

    public void Tick()
    {
        if (_scheduled.Count == 0)
            return;

        foreach (var (id, _, due) in _scheduled.FindAll(each => each.Notification.FireTime <= Clock.LocalNow))
        {
            Cancel(id);
            if (Application.IsPaused && notifier is not null)
                notifier.Notify(due.Title, due.Text);
            else
                LogInstead(due.Title, due.Text);
        }
    }

    // A warning, because the log drops anything less once the game has started.
    internal static void LogInstead(string title, string text) => Log.Warning($"Notification: {title} - {text}");
}
