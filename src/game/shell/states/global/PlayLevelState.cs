/*
 * Starts the level through StartLevelGameState, then passes application pause and quit on to
 * ApplicationPauseController, doing nothing when the container holds none.
 */
namespace GameStates;

/// <summary>Hands control to the level's own state machines.</summary>
public sealed class PlayLevelState(Container<GameStateMachine> gameMachine, Container<ApplicationPauseController> pauseController)
    : IGlobalState, IPausableState
{
    public void OnEnter() => gameMachine.Required.Enter<StartLevelGameState>();

    public void OnApplicationPause(bool paused) => pauseController.Value?.OnApplicationPause(paused);

    public void OnApplicationQuit() => pauseController.Value?.OnApplicationQuit();
}
