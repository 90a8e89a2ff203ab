/*
 * Multiplies the upgrade value, tap hurry, event factor, model factor and personal variation into
 * each character's speed on every run. Characters still without a model or variation are left out.
 */
namespace Ecs.Systems.Game.Characters;

public sealed class CharacterMovementSpeedSystem(GameContext game, ModelsCacheService models) : IExecuteSystem
{
    private readonly GlobalConstants _constants = models.GetSingle<GlobalConstants>();

    private readonly IGroup<GameEntity> _characters = game.GetGroup(
        GameMatcher.AllOf(GameMatcher.CharacterConfig, GameMatcher.CharacterModel, GameMatcher.CharacterSpeedVariationMult));

    public void Execute()
    {
        // Until a value has been stored the factor is 1, not the table's first row.
        var upgraded = game.characterParameterSpeedEntity is { hasCharacterParameterValue: true } parameter
            ? (float)parameter.characterParameterValue.Value
            : 1;
        var hurry = game.isCharacterTapSpeedUp ? _constants.ExtraSpeedByTap : _constants.DefaultSpeedMultiplier;
        var common = upgraded * hurry * game.SpeedEventFactor;

        foreach (var character in _characters)
        {
            // For example, 2 × 1.5 × 1 × 1.2 × 0.95 gives 3.42.
            var speed = common * character.characterModel.Model.SpeedMultiplier * character.characterSpeedVariationMult.Value;
            // Skipping equal values avoids reporting a speed change on every run.
            if (!character.hasMovementSpeed || character.movementSpeed.Value != speed)
                character.ReplaceMovementSpeed(speed);
        }
    }
}
