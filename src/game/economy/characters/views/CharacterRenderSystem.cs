namespace Ecs.Systems.Game.Characters;

/// <summary>Gives each character its view. One that fails is not tried again.</summary>
public sealed class CharacterRenderSystem(GameContext game, CharacterSpawnController spawner) : GroupSystem(game, GameMatcher
    .AllOf(GameMatcher.CharacterConfig, GameMatcher.CharacterModel, GameMatcher.LogicPosition)
    .NoneOf(GameMatcher.CharacterViewSet))
{
    protected override void Execute(GameEntity character)
    {
        character.isCharacterViewSet = true;
        spawner.CreateCharacterView(character);
    }
}
