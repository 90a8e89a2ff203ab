namespace Ecs.Systems.Game.Characters;

/// <summary>Gives a new character its record, and deletes one whose model the level does not have.</summary>
public sealed class CharacterInitializeSystem(GameContext game, LevelsService levels)
    : GroupSystem(game, GameMatcher.AllOf(GameMatcher.CharacterConfig).NoneOf(GameMatcher.CharacterModel))
{
    protected override void Execute(GameEntity character)
    {
        if (Array.Find(levels.Level.Characters, model => model.Id == character.characterConfig.ModelId) is { } record)
            character.AddCharacterModel(record);
        else
            character.isCleanup = true;
    }
}
