namespace Ecs.Systems.Game.Buildings;

/// <summary>
/// Floats the collected amount over its building. It runs among the logic, before the product is paid and gone.
/// </summary>
public sealed class CollectionRequestRenderSystem(GameContext game, VisualsContext visuals, SceneOverlayController overlays)
    : ReactiveSystem<GameEntity>(game.Collect(GameMatcher.CollectRequested.Added()))
{
    private readonly IGroup<VisualsEntity> _views = visuals.GetLinkedGroup(VisualsMatcher.ProductionReadyView);

    // Catching up on a pause collects several times within one frame, and those texts would only pile up on each other.
    protected override bool Filter(GameEntity entity) => entity.hasAccumulatedProduct && visuals.isActive;

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var building in entities)
            foreach (var visual in _views.SelectFor(building))
                overlays.SpawnFloatingIncomeText(
                    building.accumulatedProduct, visual.productionReadyView.Value.CollectedProductRoot);
    }
}
