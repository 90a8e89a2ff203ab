namespace Ecs.Systems.Game.Characters;

/// <summary>Frees a character that has nothing to do for a new walk.</summary>
public sealed class CharacterDefaultStateSystem(GameContext game) : GroupSystem(game, GameMatcher
    .AllOf(GameMatcher.CharacterConfig, GameMatcher.LogicPosition)
    .NoneOf(GameMatcher.WaitingForAction, GameMatcher.PathSearching, GameMatcher.Path, GameMatcher.TargetBuilding))
{
    protected override void Execute(GameEntity character) => character.isWaitingForAction = true;
}
