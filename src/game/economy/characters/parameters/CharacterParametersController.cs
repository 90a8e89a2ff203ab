/*
 * Pairs each parameter's upgrade count with its table, both kept on one entity per parameter in
 * the game context. The getters return that pair, and GetValue and GetPrice then pick a row from
 * it. CurrentValue reads the value stored on the entity instead, which
 * CharacterUpdateParametersSystem keeps up to date. The entities and their tables must exist
 * before a getter is called; CharacterUpgradeInitializeSystem sees to that.
 */
namespace Controllers.Game;

/// <summary>A character parameter: how often it has been upgraded, and its table.</summary>
public readonly record struct CharacterParameter(int UpgradeCount, SpawnParametersModel Rows)
{
    /// <summary>
    /// With five rows the maximum is 4, so counts 0 to 3 can be upgraded and 4 cannot.
    /// </summary>
    public bool CanUpgrade => UpgradeCount < Rows.MaxUpgradeCount;
}

/// <summary>Reads the six character parameters and their tables.</summary>
public sealed class CharacterParametersController
{
    /// <summary>The value in force, which is that of the first row until the parameters have been updated once.</summary>
    public static double CurrentValue(GameEntity parameter) => parameter.hasCharacterParameterValue
        ? parameter.characterParameterValue.Value
        : parameter.characterParameterModel.Model.LevelsParameters[0].Value;

    /// <summary>
    /// Only the upper end is limited, so the count must not be negative. In a table of five rows,
    /// count 7 reads row 4.
    /// </summary>
    public int ClampUpgradeCount(SpawnParametersModel rows, int upgradeCount) => Math.Min(upgradeCount, rows.MaxUpgradeCount);

    public double GetValue(SpawnParametersModel rows, int upgradeCount) =>
        rows.LevelsParameters[ClampUpgradeCount(rows, upgradeCount)].Value;

    /// <summary>
    /// The spawn price relies on the clamp, since its count may grow past the table.
    /// </summary>
    public IPrice GetPrice(SpawnParametersModel rows, int upgradeCount) =>
        new SoftCurrencyPrice(rows.LevelsParameters[ClampUpgradeCount(rows, upgradeCount)].Price);

    public CharacterParameter GetProductionTimeParams(GameContext game) =>
        Read(game.characterParameterCooldown.UpgradeCount, game.characterParameterCooldownEntity!);

    public CharacterParameter GetMaxCharactersCountParams(GameContext game) =>
        Read(game.characterParameterMaxCount.UpgradeCount, game.characterParameterMaxCountEntity!);

    public CharacterParameter GetCharacterSpawnParams(GameContext game) =>
        Read(game.characterParameterPurchasePrice.UpgradeCount, game.characterParameterPurchasePriceEntity!);

    public CharacterParameter GetSpeedUpgradeData(GameContext game) =>
        Read(game.characterParameterSpeed.UpgradeCount, game.characterParameterSpeedEntity!);

    public CharacterParameter GetPowerUpgradeData(GameContext game) =>
        Read(game.characterParameterPower.UpgradeCount, game.characterParameterPowerEntity!);

    public CharacterParameter GetAngryChanceUpgradeData(GameContext game) =>
        Read(game.characterParameterChanceAngry.UpgradeCount, game.characterParameterChanceAngryEntity!);

    /// <summary>
    /// The pair is a snapshot: a later upgrade does not change the count in it, so read it anew for
    /// each decision.
    /// </summary>
    private static CharacterParameter Read(int upgradeCount, GameEntity parameter) =>
        new(upgradeCount, parameter.characterParameterModel.Model);
}
