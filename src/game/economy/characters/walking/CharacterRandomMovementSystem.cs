namespace Ecs.Systems.Game.Characters;

/// <summary>Sends a free character wandering to an idle point.</summary>
public sealed class CharacterRandomMovementSystem(GameContext game, PathProviderController paths)
    : GroupSystem(game, GameMatcher.AllOf(GameMatcher.CharacterConfig, GameMatcher.WaitingForAction, GameMatcher.LogicPosition))
{
    protected override void Execute(GameEntity character) =>
        Game.AwaitPath(character, paths.GetRandomPosition(character.logicPosition.Value));
}
