/*
 * A game state that has nothing to undo on exit.
 */
namespace GameStates;

public sealed class ShopGameState : IGameState
{
    public void OnExit() { }
}
