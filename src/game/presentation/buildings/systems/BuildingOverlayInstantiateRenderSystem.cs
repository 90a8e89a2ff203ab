/*
 * Compares a building's state flags with the overlays already linked to it and creates those that
 * are lacking. CreateMissing decides which template and handler belong to a state; Create spawns
 * the overlay at the building's anchor, binds it to the building and subscribes the handler.
 * Because existing overlays are looked for first, another trigger for the same building does not
 * double them.
 */
namespace Ecs.Systems.Game.Buildings;

/// <summary>Creates the overlays that a building's state calls for and wires their buttons. They start hidden.</summary>
public sealed class BuildingOverlayInstantiateRenderSystem(
    GameContext game,
    VisualsContext visuals,
    SceneOverlayController overlays,
    OverlayActionInitializeController actions,
    Template<ProductionProgressView> progress,
    Template<ProductionReadyView> ready,
    Template<BuildingReadyToOpenView> readyToOpen,
    Template<BuildingOpeningView> opening,
    Template<BuildingUpgradeView> upgrade)
    : ReactiveSystem<GameEntity>(game.Collect(
        GameMatcher.Opened.Added(),
        GameMatcher.MidUpgrade.Added(),
        GameMatcher.Opening.Added(),
        GameMatcher.AvailableOpen.Added(),
        GameMatcher.ViewSet.AddedOrRemoved())), IInitializeSystem
{
    public void Initialize() => Execute();

    /// <summary>
    /// BuildingViewInitializeSystem sets ViewSet before it knows whether the binding succeeds, and
    /// marks a failed building with isCleanup, so both flags have to be tested.
    /// </summary>
    protected override bool Filter(GameEntity entity) => entity.hasBuildingConfig && entity.isViewSet && !entity.isCleanup;

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var building in entities)
            CreateMissing(building);
    }

    private void CreateMissing(GameEntity building)
    {
        // Tested by class where the component is shared: the collect button also shows progress, the plate also upgrades.
        if (building.isOpened &&
            Lacks(each => each.hasProductionProgressView && each.productionProgressView.Value is ProductionProgressView))
        {
            // The two production overlays are created as a pair, so the test for the progress view
            // stands for both.
            Create(building, progress, (InputActions.BuildingClicked, actions.OnBuildingClicked));
            Create(building, ready, (InputActions.GetProduction, (_, id, _) => actions.RequireGetProduction(id)));
        }

        if (building.isOpening && Lacks(each => each.hasBuildingOpeningView))
        {
            Create(building, opening);
            return;
        }

        if (building.isAvailableOpen && Lacks(each => each.hasBuildingReadyToOpenView))
            Create(building, readyToOpen, (InputActions.StartOpening, (_, id, _) => actions.StartOpeningBuilding(id)));

        if (building.isMidUpgrade &&
            Lacks(each => each.hasBuildingUpgradeView && each.buildingUpgradeView.Value is BuildingUpgradeView))
            Create(building, upgrade, (InputActions.BuildingUpgradeClicked, actions.OnUpgradeClicked));

        // Looks through the linked visuals afresh at each call, so it also counts overlays created
        // earlier in the same pass.
        bool Lacks(Func<VisualsEntity, bool> isOverlay) => !visuals.EnumerateVisualsFor(building).Any(isOverlay);
    }

    private void Create(GameEntity building, Template template, (string Name, EcsInputAction Handler)? action = null)
    {
        // Without a binding nothing gets linked, so Lacks stays true and the next trigger tries
        // again.
        if (overlays.Create<BuildingViewBinding>(template, visuals.FindAnchorFor(building), isEnabled: false) is not { } binding)
            return;

        binding.SetBuildingNumber(building.buildingNumber.Value);
        // Bind is what links the overlay to the building, so it is called even when there is no
        // action to subscribe, as for the opening overlay.
        foreach (var visual in binding.Bind(building, visuals))
            if (action is var (name, handler))
                visual.SubscribeInputAction(name, handler);
    }
}
