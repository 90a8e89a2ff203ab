namespace Controllers.Game;

/// <summary>Tells the player when the earnings for the time away have stopped growing.</summary>
public sealed class WelcomeBackNotificationController(
    INotificationController notifications, PauseOverlayGameStateMachine overlay, GameContext game)
    : AwayNotificationController(notifications, overlay)
{
    // One reminder at a time: the return takes it back, and the next pause only puts a new one in its place.
    private string _kept = "";

    protected override void OnPaused() => _kept = Send("WelcomeBack", TimeSpan.FromHours(game.GetIdleHours()));

    protected override void OnResumed() => Cancel(_kept);
}
