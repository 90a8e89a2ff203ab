/*
 * A game state whose exit hook has no effect.
 */
namespace GameStates;

public sealed class HyperUpgradesGameState : IGameState
{
    public void OnExit() { }
}
