/*
 * A pause overlay state that changes nothing on entering or leaving.
 */
namespace GameStates;

public sealed class EmptyPauseOverlayGameState : IPauseOverlayGameState
{
    public void OnEnter() { }

    public void OnExit() { }
}
