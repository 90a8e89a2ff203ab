/*
 * Turns upgrade counts into the stored values that the spawning, power and speed code reads. A
 * change of one count refreshes all the values below. The purchase price gets none, because only
 * its prices are used and those come straight from the table.
 */
namespace Ecs.Systems.Game.Characters;

/// <summary>Keeps each character parameter's value at the row of its upgrade count.</summary>
public sealed class CharacterUpdateParametersSystem(GameContext game, CharacterParametersController parameters)
    : ReactiveSystem<GameEntity>(game.Collect(
        GameMatcher.CharacterParameterCooldown.Added(),
        GameMatcher.CharacterParameterMaxCount.Added(),
        GameMatcher.CharacterParameterPurchasePrice.Added(),
        GameMatcher.CharacterParameterPower.Added(),
        GameMatcher.CharacterParameterSpeed.Added(),
        GameMatcher.CharacterParameterChanceAngry.Added()))
{
    protected override void Execute(List<GameEntity> entities)
    {
        Update(game.characterParameterCooldownEntity, parameters.GetProductionTimeParams);
        Update(game.characterParameterMaxCountEntity, parameters.GetMaxCharactersCountParams);
        Update(game.characterParameterPowerEntity, parameters.GetPowerUpgradeData);
        Update(game.characterParameterSpeedEntity, parameters.GetSpeedUpgradeData);
        Update(game.characterParameterChanceAngryEntity, parameters.GetAngryChanceUpgradeData);
    }

    private void Update(GameEntity? parameter, Func<GameContext, CharacterParameter> read)
    {
        // This check must come before the read, which would fail on a parameter that does not
        // exist.
        if (parameter is null)
            return;

        var (count, rows) = read(game);
        // Count 2 stores the value of row 2; a count beyond the table stores the last row's.
        parameter.ReplaceCharacterParameterValue(parameters.GetValue(rows, count));
    }
}
