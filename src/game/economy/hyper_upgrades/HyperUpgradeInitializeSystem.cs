/*
 * Turns the level's upgrade models into entities, giving each its ids, multiplier, target, type
 * flag and unlock state. The target component is what HyperUpgradeAvailableSystem later checks,
 * and the unlock state decides whether an upgrade counts as bought, can be offered or waits for a
 * predecessor. An unknown target or type throws and so stops the level's set-up.
 */
namespace Ecs.Systems.Game.HyperUpgrades;

/// <summary>
/// Creates an entity for each of the level's hyper-upgrades; those whose keys the profile holds start as bought.
/// </summary>
public sealed class HyperUpgradeInitializeSystem(GameContext game, LevelsService levels) : IInitializeSystem
{
    public void Initialize()
    {
        // Without the component nothing counts as bought.
        var bought = game.hasHyperUpgradeBoughtIds ? game.hyperUpgradeBoughtIds.BoughtSaveIds : [];
        foreach (var model in levels.Level.HyperUpgradeModels)
        {
            var upgrade = game.CreateEntity();
            upgrade.AddHyperUpgrade(model.Id, model.IdForSave);
            upgrade.AddHyperUpgradeMultiplier(model.Multiplier);
            SetTarget(upgrade, model);
            SetType(upgrade, model.UpgradeType);
            // Bought is tested first, so an upgrade available at the start is not put on sale
            // again after its purchase.
            upgrade.SetUnlockState(
                bought.Contains(model.IdForSave) ? UnlockState.Opened
                : model.IsAvailableAtStart ? UnlockState.AvailableOpen
                : UnlockState.Closed);
        }
    }

    private static void SetTarget(GameEntity upgrade, HyperUpgradeModel model)
    {
        // A global upgrade gets no target component.
        if (model.AffectedType == HyperUpgradeAffectedType.Building)
            upgrade.AddHyperUpgradeAffectedBuilding(model.AffectedId);
        else if (model.AffectedType == HyperUpgradeAffectedType.Quarter)
            upgrade.AddHyperUpgradeAffectedQuarter(model.AffectedId);
        else if (model.AffectedType != HyperUpgradeAffectedType.Global)
            throw new ArgumentOutOfRangeException(nameof(model), model.AffectedType, "Unknown kind of target.");
    }

    private static void SetType(GameEntity upgrade, HyperUpgradeType type)
    {
        // Without this check an undefined value would leave all four flags below false, and the
        // upgrade would have no type.
        if (!Enum.IsDefined(type))
            throw new ArgumentOutOfRangeException(nameof(type), type, "Unknown type of upgrade.");

        upgrade.isHyperUpgradeDurationType = type == HyperUpgradeType.Duration;
        upgrade.isHyperUpgradeIncomeType = type == HyperUpgradeType.Income;
        upgrade.isHyperUpgradeAutomationType = type == HyperUpgradeType.Automation;
        upgrade.isHyperUpgradeCharacterAutoPurchase = type == HyperUpgradeType.AutoPurchase;
    }
}
