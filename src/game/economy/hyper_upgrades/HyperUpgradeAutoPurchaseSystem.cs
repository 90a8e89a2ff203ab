namespace Ecs.Systems.Game.HyperUpgrades;

/// <summary>Gives the player the auto-purchase upgrade at the start of every level, so characters spawn by themselves.</summary>
public sealed class HyperUpgradeAutoPurchaseSystem(GameContext game, HyperUpgradesController upgrades) : IInitializeSystem
{
    public void Initialize()
    {
        if (game.hyperUpgradeCharacterAutoPurchaseEntity is { hasHyperUpgrade: true, isOpened: false } upgrade)
            upgrades.OpenHyperUpgrade(upgrade.hyperUpgrade.Id);
    }
}
