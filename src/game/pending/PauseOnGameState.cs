/*
 * A pause overlay state whose entry and exit change nothing.
 */
namespace GameStates;

public sealed class PauseOnGameState : IPauseOverlayGameState
{
    public void OnEnter() { }

    public void OnExit() { }
}
