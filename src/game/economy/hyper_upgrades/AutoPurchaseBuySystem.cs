namespace Ecs.Systems.Game.HyperUpgrades;

/// <summary>Marks the holder of the auto-purchase flag as opened, whether or not it is one of the level's upgrades.</summary>
public sealed class AutoPurchaseBuySystem(GameContext game) : IInitializeSystem
{
    public void Initialize() => game.hyperUpgradeCharacterAutoPurchaseEntity?.isOpened = true;
}
