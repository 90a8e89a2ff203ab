namespace Ecs.Systems.Game.Progression;

/// <summary>Between the tutorial's steps, points at the first coins that wait to be collected.</summary>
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

    public void Execute()
    {
        if (progress.IsTutorialPassed || tutorial.HasActiveStep)
            return;

        var arrow = arrowView.Required;
        var target = stateMachine.CurrentStateType == typeof(CoreGameState) ? FindCollectButton() : null;
        if (target is null && arrow.IsVisible)
            arrow.Hide().Done();
        else if (target is not null && arrow.Target != target)
            arrow.Show(target, TutorialArrowDirection.Top).Done();
    }

    private UiRect? FindCollectButton() =>
        _buildings.FirstOrDefault(building => !building.accumulatedProduct.Value.IsZero) is { } ready
            ? visuals.EnumerateVisualsFor(ready).FindTutorialTarget<UiRect>(TutorialViewName.TakeMoneyButton)
            : null;
}
