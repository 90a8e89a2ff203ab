/*
 * Schedules a fixed series of reminders at each pause, plus one for boosters if any are running.
 * The base class decides when to schedule and when to cancel.
 */
namespace Controllers.Game;

public sealed class ComeBackNotificationController(
    INotificationController notifications, PauseOverlayGameStateMachine overlay, GameContext game)
    : AwayNotificationController(notifications, overlay)
{
    private static readonly int[] ReminderHours = [12, 20, 32, 50];

    private readonly IGroup<GameEntity> _boosters = game.GetGroup(GameMatcher.AllOf(GameMatcher.Booster, GameMatcher.Timer));

    protected override void ScheduleAll()
    {
        foreach (var hours in ReminderHours)
            Schedule($"ComeBack{hours}", TimeSpan.FromHours(hours));

        // The longest timer counts, so the reminder comes when the last booster ends. The count
        // check matters because Max throws on an empty list.
        if (_boosters.GetEntities() is { Count: > 0 } running)
            Schedule(
                "Booster", TimeSpan.FromSeconds(running.Max(booster => booster.timer.Current)), NotificationChannelId.GameEvents);
    }
}
