/*
 * Initialize and each trigger lead to the same ShowAll, which goes over the linked progress views
 * and skips those whose building is not open. The collect button is among them, since it shares
 * the component.
 */
namespace Ecs.Systems.Game.Buildings;

/// <summary>Shows each open building's cycle, its level and whether it waits to be collected.</summary>
public sealed class BuildingProductionRenderSystem(GameContext game, VisualsContext visuals)
    : ReactiveSystem<GameEntity>(game.Collect(
        GameMatcher.AccumulatedProduct.AddedOrRemoved(),
        GameMatcher.Timer.AddedOrRemoved(),
        GameMatcher.ViewSet.Added(),
        GameMatcher.BuildingConfig.Added())), IInitializeSystem
{
    private readonly IGroup<VisualsEntity> _views = visuals.GetLinkedGroup(VisualsMatcher.ProductionProgressView);

    public void Initialize() => ShowAll();

    protected override bool Filter(GameEntity entity) => entity.hasBuildingConfig;

    protected override void Execute(List<GameEntity> entities) => ShowAll();

    private void ShowAll()
    {
        foreach (var visual in _views)
        {
            if (game.FindShownBy(visual) is not { hasBuildingConfig: true, isOpened: true } building)
                continue;

            var view = visual.productionProgressView.Value;
            // Current is the time left: 3 of 12 gives 1 - 0.25 = 0.75. A Max of 0 is kept from the
            // division, and while product waits the fill stays as it was.
            if (building is { hasAccumulatedProduct: false, hasTimer: true, timer.Max: > 0 })
                view.SetProgressProduction(1 - building.timer.Current / building.timer.Max);
            // An automated building is not reported as ready, so its progress stays in sight and
            // no collect button appears.
            view.SetProductionReadyState(building.hasAccumulatedProduct && !building.isAutomation);
            view.SetBuildingLevel(building.buildingConfig.UpgradeCount);
        }
    }
}
