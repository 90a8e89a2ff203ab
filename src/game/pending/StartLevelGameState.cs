/*
 * A game state that leaves everything as it is on exit.
 */
namespace GameStates;

public sealed class StartLevelGameState : IGameState
{
    public void OnExit()
    {
    }
}
