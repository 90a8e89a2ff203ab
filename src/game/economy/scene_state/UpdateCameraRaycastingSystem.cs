namespace Ecs.Systems.Game.Scene;

/// <summary>Stops taps from reaching the world and its overlays while the camera is dragged.</summary>
public sealed class UpdateCameraRaycastingSystem(
    GameContext game, SceneOverlayController overlays, [Inject(GameCameraType.World)] Camera worldCamera)
    : ReactiveSystem<GameEntity>(game.Collect(GameMatcher.RaycastingEnabled.AddedOrRemoved()))
{
    private readonly PhysicsRaycaster _raycaster = worldCamera.Object.GetExistingComponent<PhysicsRaycaster>();

    protected override void Execute(List<GameEntity> entities)
    {
        _raycaster.Enabled = game.isRaycastingEnabled;
        overlays.SetPhysicsRaycasterState(game.isRaycastingEnabled);
    }
}
