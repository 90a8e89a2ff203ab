namespace Controllers.Game;

/// <summary>Sells the upgrades of how characters spawn: the cooldown, the population cap and the price.</summary>
public sealed class CharacterSpawnUpgradeController(
    GameContext game, IFinanceProcessor financeProcessor, CharacterParametersController parameters)
    : CharacterUpgradeSeller(financeProcessor, parameters)
{
    private CharacterParameter Cooldown => Parameters.GetProductionTimeParams(game);

    private CharacterParameter Cap => Parameters.GetMaxCharactersCountParams(game);

    private CharacterParameter SpawnPrice => Parameters.GetCharacterSpawnParams(game);

    /// <summary>Seconds between two spawns.</summary>
    public float GetProductionTime() => (float)CharacterParametersController.CurrentValue(game.characterParameterCooldownEntity!);

    public bool CanUpgradeProductionTime() => Cooldown.CanUpgrade;

    public IPrice GetProductionTimePrice() => PriceOf(Cooldown);

    public void TryUpgradeProductionTime() => TryUpgrade(Cooldown, game.ReplaceCharacterParameterCooldown);

    public int GetMaxCharacterCount() => (int)CharacterParametersController.CurrentValue(game.characterParameterMaxCountEntity!);

    public bool CanUpgradeMaxCharacterCount() => Cap.CanUpgrade;

    public IPrice GetMaxCharacterCountPrice() => PriceOf(Cap);

    public void TryUpgradeMaxCharacterCount() => TryUpgrade(Cap, game.ReplaceCharacterParameterMaxCount);

    public IPrice GetCharacterSpawnPrice() => PriceOf(SpawnPrice);

    /// <summary>Unlike the others it goes on past the last row, at that row's price.</summary>
    public Promise TryUpgradeCharacterSpawnPrice() => Upgrade(SpawnPrice, game.ReplaceCharacterParameterPurchasePrice);
}
