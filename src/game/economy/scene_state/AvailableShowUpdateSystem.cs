namespace Ecs.Systems.Game.Scene;

/// <summary>
/// Shows and hides the parts of the HUD as the tutorial hands them out. Other states leave that to their return.
/// </summary>
public sealed class AvailableShowUpdateSystem(GameContext game, GameStateMachine gameStates) : ReactiveSystem<GameEntity>(
    game.Collect(
        GameMatcher.BottomAvailableShow.AddedOrRemoved(),
        GameMatcher.SettingsAvailableShow.AddedOrRemoved(),
        GameMatcher.SceneOverlayAvailableShow.AddedOrRemoved(),
        GameMatcher.OffersAvailable.AddedOrRemoved(),
        GameMatcher.QuestAvailableShow.AddedOrRemoved())), IInitializeSystem
{
    public void Initialize() => (gameStates.CurrentState as CoreGameState)?.UpdateUIVisibility();

    protected override void Execute(List<GameEntity> entities) => Initialize();
}
