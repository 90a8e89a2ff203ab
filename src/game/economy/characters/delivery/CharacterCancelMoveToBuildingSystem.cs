namespace Ecs.Systems.Game.Characters;

/// <summary>Calls off the walk to a building that no longer needs power.</summary>
public sealed class CharacterCancelMoveToBuildingSystem(GameContext game) : GroupSystem(game, GameMatcher
    .AllOf(GameMatcher.CharacterConfig, GameMatcher.TargetBuilding)
    .NoneOf(GameMatcher.PathSearching, GameMatcher.Cleanup))
{
    protected override void Execute(GameEntity character)
    {
        if (Game.IsTargetOpening(character))
            return;

        character.RemoveTargetBuilding();
        character.isPathCancelled = true;
    }
}
