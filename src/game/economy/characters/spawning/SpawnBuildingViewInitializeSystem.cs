/*
 * Links each unbound spawn point to the scene view with the same number, then copies the position
 * of the bound transform to the point, where the spawner reads it. A point that lacks a view or a
 * transform is logged and marked for deletion.
 */
namespace Ecs.Systems.Game.Spawn;

/// <summary>Binds a spawn point to its scene view, from which it takes its position.</summary>
public sealed class SpawnBuildingViewInitializeSystem(GameContext game, VisualsContext visuals, SpawnView[] views)
    : GroupSystem(game, GameMatcher.AllOf(GameMatcher.SpawnPoint).NoneOf(GameMatcher.ViewSet)), IInitializeSystem
{
    public void Initialize() => Execute();

    protected override void Execute(GameEntity point)
    {
        // Set before the checks, so a point that fails leaves the group and is not tried again.
        point.isViewSet = true;
        if (Array.Find(views, view => view.SpawnPointNumber == point.spawnPoint.Id) is not { } spawnView)
        {
            Delete(point, $"Can't find spawn view with id {point.spawnPoint.Id}! Delete entity!");
            return;
        }

        spawnView.Bind(point, visuals);
        // The lookup goes through visuals linked to the point, so Bind has to come first.
        if (visuals.FindFirstViewFor(point, visual => visual.hasTransform, visual => visual.transform) is { } transform)
            point.ReplaceLogicPosition(transform.Position.ToXZ());
        else
            Delete(point, "Can't find spawn transform (EcsTransform component required)! Delete entity!");
    }

    private static void Delete(GameEntity point, string reason)
    {
        point.isCleanup = true;
        Log.Error(reason);
    }
}
