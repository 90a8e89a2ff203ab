namespace Ecs.Systems.Game.Buildings;

/// <summary>
/// Tells every view of a building its state, in every pass, so that a new overlay is right from its first frame.
/// </summary>
public sealed class BuildingViewStateRenderSystem(GameContext game, VisualsContext visuals) : IExecuteSystem
{
    private readonly IGroup<GameEntity> _buildings = game.GetGroup(GameMatcher.BuildingConfig);
    private readonly IGroup<VisualsEntity> _views = visuals.GetLinkedGroup(VisualsMatcher.BuildingStateView);

    public void Execute()
    {
        foreach (var building in _buildings)
            if (StateOf(building) == null)
                Log.Error($"Unknown entity state {building}");

        foreach (var visual in _views)
            if (game.FindShownBy(visual) is { hasBuildingConfig: true } building && StateOf(building) is { } state)
                visual.buildingStateView.Value.SetViewState(state, force: false);
    }

    private static ViewStateType? StateOf(GameEntity building) => building switch
    {
        { isClosed: true } => ViewStateType.Closed,
        { isAvailableOpen: true } => ViewStateType.AvailableToOpen,
        { isOpening: true } => ViewStateType.Opening,
        { isOpened: true } => ViewStateType.Opened,
        _ => null,
    };
}
