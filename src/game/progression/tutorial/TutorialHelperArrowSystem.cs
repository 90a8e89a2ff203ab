namespace Ecs.Systems.Game.Progression;

/// <summary>Between the tutorial's steps, points at coins to collect or, failing that, at the help a building site needs.</summary>
public sealed class TutorialHelperArrowSystem(
    GameContext game,
    VisualsContext visuals,
    TutorialController tutorial,
    TutorialProgressController progress,
    Container<TutorialArrowView> arrowView,
    GameStateMachine stateMachine) : IExecuteSystem
{
    private readonly IGroup<GameEntity> _buildings =
        game.GetGroup(GameMatcher.AllOf(GameMatcher.BuildingConfig, GameMatcher.AccumulatedProduct));

    private readonly IGroup<GameEntity> _sites = game.GetGroup(GameMatcher.AllOf(GameMatcher.BuildingConfig, GameMatcher.Opening));

    public void Execute()
    {
        if (progress.IsTutorialPassed || tutorial.HasActiveStep)
            return;

        var arrow = arrowView.Required;
        var target = stateMachine.CurrentStateType == typeof(CoreGameState) ? FindCollectButton() ?? FindSpawnButton() : null;
        if (target is null && arrow.IsVisible)
            arrow.Hide().Done();
        else if (target is not null && arrow.Target != target)
            arrow.Show(target, TutorialArrowDirection.Top).Done();
    }

    private UiRect? FindCollectButton() => _buildings.FirstOrDefault(building => !building.accumulatedProduct.Value.IsZero) is { } ready
        ? visuals.EnumerateVisualsFor(ready).FindTutorialTarget<UiRect>(TutorialViewName.TakeMoneyButton)
        : null;

    private UiRect? FindSpawnButton() => _sites.Count > 0 ? visuals.FindTutorialTarget<UiRect>(TutorialViewName.SpawnButton) : null;
}
