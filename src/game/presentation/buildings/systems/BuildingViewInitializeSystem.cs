/*
 * Each pass takes the buildings that have a config and model but no ViewSet, links them to the
 * scene bindings of the same number, subscribes their taps and stores their ground position.
 * ViewSet is also what several render systems wait for before they draw a building.
 */
namespace Ecs.Systems.Game.Buildings;

/// <summary>Binds each new building to its objects in the level scene. One that has none is deleted.</summary>
public sealed class BuildingViewInitializeSystem(
    GameContext game,
    VisualsContext visuals,
    OverlayActionInitializeController actions,
    BuildingViewBinding[] bindings) : IInitializeSystem, IExecuteSystem
{
    private readonly IGroup<GameEntity> _unbound =
        game.GetGroup(GameMatcher.AllOf(GameMatcher.BuildingConfig, GameMatcher.BuildingModel).NoneOf(GameMatcher.ViewSet));

    private readonly List<GameEntity> _buffer = [];

    public void Initialize() => Execute();

    public void Execute()
    {
        // The group is copied to the buffer first, since Bind sets ViewSet and so changes the
        // group during the loop.
        foreach (var building in _unbound.GetEntities(_buffer))
            Bind(building);
    }

    private void Bind(GameEntity building)
    {
        // Set before anything can fail, so a building without a view is reported once and not
        // again in each pass.
        building.isViewSet = true;
        var number = building.buildingNumber.Value;
        var matches = Array.FindAll(bindings, binding => binding.BuildingNumber == number);
        foreach (var binding in matches)
            binding.Bind(building, visuals);

        // Must follow the binding, which is what links these visuals to the building.
        foreach (var visual in visuals.EnumerateVisualsFor(building, visual => visual.hasBuildingButton))
        {
            visual.SubscribeInputAction(InputActions.BuildingClicked, actions.OnBuildingClicked);
            visual.buildingButton.Value.SetColliderState(building.isOpened);
        }

        if (matches.Length == 0)
            Delete(building, $"Can't find building view with building id: {number}!");
        else if (visuals.FindFirstViewFor(building, visual => visual.hasTransform, visual => visual.transform) is { } transform)
            building.ReplaceLogicPosition(transform.Position.ToXZ());
        else
            Delete(building, $"Can't find building transform (EcsTransform component required) with buildingNumber: {number}!");
    }

    private static void Delete(GameEntity building, string reason)
    {
        // Only marks the building; BuildingOverlayInstantiateRenderSystem skips those marked.
        building.isCleanup = true;
        Log.Warning($"{reason} Delete entity!");
    }
}
