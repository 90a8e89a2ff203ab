namespace Controllers.Game;

/// <summary>Tells the player when the earnings for the time away have stopped growing.</summary>
public sealed class WelcomeBackNotificationController(
    INotificationController notifications, PauseOverlayGameStateMachine overlay, GameContext game)
    : AwayNotificationController(notifications, overlay)
{
    protected override void ScheduleAll() => Schedule("WelcomeBack", TimeSpan.FromHours(game.GetIdleHours()));
}
