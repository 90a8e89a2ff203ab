/*
 * Offers the same operations for each of three parameters: whether it can be upgraded, at what
 * price, with what gain, and the purchase itself. The private properties read the game context at
 * each use, so answers follow the latest count. Purchases go through the base class, which
 * receives the setter that replaces the count. CharacterUpdateParametersSystem reacts to the new
 * count and stores the matching value.
 */
namespace Controllers.Game;

/// <param name="AdditionalValue">What the next upgrade adds; 0 after the last.</param>
public readonly record struct CharacterUpgradeParameters(double CurrentValue, double AdditionalValue);

/// <summary>Sells the upgrades of what a character is like: its speed, its power and its chance to be the power model.</summary>
public sealed class CharacterParametersUpgradeController(
    GameContext game, IFinanceProcessor financeProcessor, CharacterParametersController parameters)
    : CharacterUpgradeSeller(financeProcessor, parameters)
{
    private CharacterParameter Speed => Parameters.GetSpeedUpgradeData(game);

    private CharacterParameter Power => Parameters.GetPowerUpgradeData(game);

    private CharacterParameter AngryChance => Parameters.GetAngryChanceUpgradeData(game);

    public bool CanUpgradeMovementSpeed() => Speed.CanUpgrade;

    public IPrice GetMovementSpeedUpgradePrice() => PriceOf(Speed);

    public CharacterUpgradeParameters GetMovementSpeedUpgradeParams() => GetCharacterUpgradeParameters(Speed);

    /// <summary>
    /// The setter is handed over, not called here; it runs once the payment has succeeded.
    /// </summary>
    public void TryUpgradeMovementSpeed() => TryUpgrade(Speed, game.ReplaceCharacterParameterSpeed);

    public bool CanUpgradePower() => Power.CanUpgrade;

    public IPrice GetPowerUpgradePrice() => PriceOf(Power);

    public CharacterUpgradeParameters GetPowerUpgradeParams() => GetCharacterUpgradeParameters(Power, game.PowerEventFactor);

    public void TryUpgradePower() => TryUpgrade(Power, game.ReplaceCharacterParameterPower);

    public bool CanUpgradeAngryChance() => AngryChance.CanUpgrade;

    public IPrice GetAngryChanceUpgradePrice() => PriceOf(AngryChance);

    public CharacterUpgradeParameters GetAngryChanceUpgradeParams() => GetCharacterUpgradeParameters(AngryChance);

    public void TryUpgradeAngryChance() => TryUpgrade(AngryChance, game.ReplaceCharacterParameterChanceAngry);

    private CharacterUpgradeParameters GetCharacterUpgradeParameters(CharacterParameter parameter, float eventFactor = 1)
    {
        var (count, rows) = parameter;
        var value = Parameters.GetValue(rows, count);
        // Without an event, rows of 10, 12 and 15 at count 1 give 12 and a gain of 3. At count 2
        // the lookup of row 3 is clamped to row 2, so the gain is 0.
        return new CharacterUpgradeParameters(value * eventFactor, Parameters.GetValue(rows, count + 1) - value);
    }
}
