/*
 * A pause overlay state with no effect on entry or exit.
 */
namespace GameStates;

public sealed class PauseOffGameState : IPauseOverlayGameState
{
    public void OnEnter() { }

    public void OnExit() { }
}
