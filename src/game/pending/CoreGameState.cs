/*
 * A game state marked as root, whose exit leaves everything unchanged.
 */
namespace GameStates;

[RootState]
public sealed class CoreGameState : IGameState
{
    public void UpdateUIVisibility()
    {
    }

    public void OnExit()
    {
    }
}
