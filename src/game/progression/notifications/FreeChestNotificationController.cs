/*
 * Schedules one reminder for when the free chest's timer runs out, and none if there is no chest
 * or no timer.
 */
namespace Controllers.Game;

public sealed class FreeChestNotificationController(
    INotificationController notifications, PauseOverlayGameStateMachine overlay, GameContext game)
    : AwayNotificationController(notifications, overlay)
{
    protected override void ScheduleAll()
    {
        if (game.freeChestByAdsEntity is { hasGlobalTimer: true } chest)
            Schedule("FreeChest", TimeSpan.FromSeconds(chest.globalTimer.Current));
    }
}
