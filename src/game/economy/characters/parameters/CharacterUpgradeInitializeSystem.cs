/*
 * Sets up the six parameter entities that the parameter controllers and systems work on. Restored
 * entities keep their upgrade count, and the tables come from the current level. It has to run
 * before code that reads a parameter's table.
 */
namespace Ecs.Systems.Game.Characters;

/// <summary>Gives each character parameter its table, first creating those that the profile did not restore.</summary>
public sealed class CharacterUpgradeInitializeSystem(GameContext game, LevelsService levels) : IInitializeSystem
{
    public void Initialize()
    {
        var tables = levels.Level.CharactersSpawn;
        // The right side runs only if no entity exists, so a restored count of 3 is not reset to
        // 0.
        SetUp(game.characterParameterCooldownEntity ?? game.SetCharacterParameterCooldown(0), tables.PurchaseCooldown);
        SetUp(game.characterParameterMaxCountEntity ?? game.SetCharacterParameterMaxCount(0), tables.MaxCharacterCount);
        SetUp(game.characterParameterPurchasePriceEntity ?? game.SetCharacterParameterPurchasePrice(0), tables.CharacterPrice);
        SetUp(game.characterParameterPowerEntity ?? game.SetCharacterParameterPower(0), tables.Power);
        SetUp(game.characterParameterSpeedEntity ?? game.SetCharacterParameterSpeed(0), tables.MovementSpeed);
        SetUp(game.characterParameterChanceAngryEntity ?? game.SetCharacterParameterChanceAngry(0), tables.ChanceAngryCharacter);
    }

    /// <summary>
    /// Add fails if the entity already has a table, so this may happen only once for each entity.
    /// </summary>
    private static void SetUp(GameEntity parameter, SpawnParametersModel rows) => parameter.AddCharacterParameterModel(rows);
}
