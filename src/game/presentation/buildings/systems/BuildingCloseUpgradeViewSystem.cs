namespace Ecs.Systems.Game.Buildings;

/// <summary>Closes the upgrade panel when the player taps the ground or drags the camera.</summary>
public sealed class BuildingCloseUpgradeViewSystem(InputContext input, GameContext game)
    : ReactiveSystem<InputEntity>(input.Collect(InputMatcher.GroundTap.Added(), InputMatcher.DragOnGame.Added()))
{
    private readonly IGroup<GameEntity> _withPanel =
        game.GetGroup(GameMatcher.AllOf(GameMatcher.BuildingConfig, GameMatcher.Opened, GameMatcher.MidUpgrade));

    protected override void Execute(List<InputEntity> entities)
    {
        foreach (var building in _withPanel.GetEntities())
            building.isMidUpgrade = false;
        input.isDragOnGame = false;
    }
}
