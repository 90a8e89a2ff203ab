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
        else if (target is not null && (!arrow.IsVisible || IsGone(arrow.Target)))
            arrow.Show(target, TutorialArrowDirection.Top).Done();
    }

    // A shown arrow stays where it is, even when coins appear somewhere earlier in the group. It lives under the
    // button it points at, though, and a collected button is hidden and its overlay pooled, which would take the arrow
    // out of sight while other coins wait.
    private static bool IsGone(UiRect? pointedAt) =>
        pointedAt is not null && (pointedAt.IsDestroyed || !pointedAt.Object.ActiveInHierarchy);

    private UiRect? FindCollectButton() =>
        _buildings.FirstOrDefault(building => !building.accumulatedProduct.Value.IsZero) is { } ready
            ? visuals.EnumerateVisualsFor(ready).FindTutorialTarget<UiRect>(TutorialViewName.TakeMoneyButton)
            : null;
}
