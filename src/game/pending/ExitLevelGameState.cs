/*
 * A game state that does nothing when it is left.
 */
namespace GameStates;

public sealed class ExitLevelGameState : IGameState
{
    public void OnExit() { }
}
