/*
 * A game state whose exit changes nothing.
 */
namespace GameStates;

public sealed class SystemDialogGameState : IGameState
{
    public void OnExit() { }
}
