/*
 * Initialize provides the width of the variation, and each character that has a position but no
 * factor yet then draws one around 1. CharacterMovementSpeedSystem waits for this factor before it
 * sets a speed.
 */
namespace Ecs.Systems.Game.Characters;

/// <summary>Draws each character's own speed factor, once, so that a crowd does not march in step.</summary>
public sealed class CharacterSpeedVariationSystem(GameContext game) : ReactiveSystem<GameEntity>(
    game.Collect(GameMatcher
        .AllOf(GameMatcher.CharacterConfig, GameMatcher.LogicPosition)
        .NoneOf(GameMatcher.CharacterSpeedVariationMult)
        .Added())), IInitializeSystem
{
    /// <summary>
    /// A width of 0.1 gives factors from 0.9 to 1.1.
    /// </summary>
    private const float DefaultVariation = 0.1f;

    public void Initialize()
    {
        // A width that is already present is kept.
        if (!game.hasCharacterGlobalSpeedVariation)
            game.SetCharacterGlobalSpeedVariation(DefaultVariation);
    }

    /// <summary>
    /// Checked again because Add would fail on a character that gained a factor after being
    /// collected.
    /// </summary>
    protected override bool Filter(GameEntity character) => !character.hasCharacterSpeedVariationMult;

    protected override void Execute(List<GameEntity> characters)
    {
        var variation = game.characterGlobalSpeedVariation.Value;
        foreach (var character in characters)
            character.AddCharacterSpeedVariationMult(Rng.Range(1 - variation, 1 + variation));
    }
}
