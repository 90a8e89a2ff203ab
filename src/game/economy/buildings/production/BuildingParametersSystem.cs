/*
 * Recalculates all buildings together whenever one of the collected components changes, since a
 * booster, a level event or an upgrade can touch many of them. ConfigureAll reads the factors
 * common to the level once, then Configure combines them with the building's own events and bought
 * upgrades. The results go to ProductionConfig and the automation flag, which the production cycle
 * systems read.
 */
namespace Ecs.Systems.Game.Buildings;

/// <summary>Works out every building's yield, cycle time and automation from its level and all that multiplies them.</summary>
public sealed class BuildingParametersSystem(GameContext game, BuildingParamController formulas) : ReactiveSystem<GameEntity>(
    game.Collect(
        Buildings.Added(),
        HyperUpgradeLookup.Bought.Added(),
        GameMatcher.BelongQuarterId.Added(),
        GameMatcher.BoosterMultiplier.AddedOrRemoved(),
        GameMatcher.BuildingsIncreaseIncomeEvent.AddedOrRemoved(),
        GameMatcher.SingleBuildingIncreaseIncomeEvent.AddedOrRemoved(),
        GameMatcher.SingleBuildingIncreaseSpeedEvent.AddedOrRemoved()))
{
    private readonly IGroup<GameEntity> _buildings = game.GetGroup(Buildings);
    private readonly IGroup<GameEntity> _boughtUpgrades = game.GetGroup(HyperUpgradeLookup.Bought);

    /// <summary>
    /// Static because both the base constructor's argument and a field initialiser use it, and
    /// neither may touch the instance.
    /// </summary>
    private static Matcher<GameEntity> Buildings => GameMatcher.AllOf(GameMatcher.BuildingConfig, GameMatcher.BuildingModel);

    // A running booster replaces its multiplier in every pass, so while one runs every building is worked out anew.
    protected override void Execute(List<GameEntity> entities) => ConfigureAll();

    private static bool AffectsAlone(GameEntity upgrade, GameEntity building) =>
        upgrade.hasHyperUpgradeAffectedBuilding &&
        upgrade.hyperUpgradeAffectedBuilding.BuildingId == building.buildingNumber.Value;

    /// <summary>
    /// A building may have no quarter yet, so its presence is checked first; BelongQuarterId is
    /// collected above so that a later assignment brings these upgrades in.
    /// </summary>
    private static bool AffectsWithQuarter(GameEntity upgrade, GameEntity building) =>
        upgrade.hasHyperUpgradeAffectedQuarter && building.hasBelongQuarterId &&
        upgrade.hyperUpgradeAffectedQuarter.QuarterId == building.belongQuarterId.Id;

    /// <summary>
    /// MinValue is the floor of the factor, not of the seconds: a multiplier of 4 gives 0.25, which
    /// a MinValue of 0.5 raises to 0.5.
    /// </summary>
    private static float EventTimeFactor(GameEntity building) => building.hasSingleBuildingIncreaseSpeedEvent
        ? MathF.Max(1 / building.singleBuildingIncreaseSpeedEvent.Multiplier, building.singleBuildingIncreaseSpeedEvent.MinValue)
        : 1;

    private void ConfigureAll()
    {
        var booster = game.hasBoosterMultiplier ? game.boosterMultiplier.Value : 1;
        var levelEvent = game.hasBuildingsIncreaseIncomeEvent ? game.buildingsIncreaseIncomeEvent.Value : 1;
        // Configure must not change the components this group matches on, as the group is being
        // walked directly and not through a copy.
        foreach (var building in _buildings)
            Configure(building, booster, levelEvent);
    }

    private void Configure(GameEntity building, float booster, float levelEvent)
    {
        var (model, level) = (building.buildingModel.Model, building.buildingConfig.UpgradeCount);
        var income = formulas.GetIncomeParam(model, level, booster);
        var time = formulas.GetProductionTime(model, level);

        var events = levelEvent;
        if (building.hasSingleBuildingIncreaseIncomeEvent)
            events *= building.singleBuildingIncreaseIncomeEvent.Value;
        var incomeFactor = events * UpgradesProduct(building, static upgrade => upgrade.isHyperUpgradeIncomeType);
        var speedUp = UpgradesProduct(building, static upgrade => upgrade.isHyperUpgradeDurationType);
        var timeFactor = EventTimeFactor(building) * (1 / speedUp);

        // The yield uses the time before timeFactor, so a speed-up shortens the cycle without
        // shrinking its product. With income 10, incomeFactor 2, time 4 and timeFactor 0.5, a
        // building yields 80 every 2 seconds.
        building.ReplaceProductionConfig((income * incomeFactor * time).ToCoins(), timeFactor * time);
        building.isAutomation = IsAutomated(building);
    }

    // The building's own upgrades come before its quarter's: the order of a float product shows in the last digit.
    private float UpgradesProduct(GameEntity building, Func<GameEntity, bool> isOfType)
    {
        // Starts at 1, so a building without matching upgrades keeps its values unchanged.
        var product = 1f;
        foreach (var upgrade in _boughtUpgrades)
            if (isOfType(upgrade) && AffectsAlone(upgrade, building))
                product *= upgrade.hyperUpgradeMultiplier.Value;
        foreach (var upgrade in _boughtUpgrades)
            if (isOfType(upgrade) && AffectsWithQuarter(upgrade, building))
                product *= upgrade.hyperUpgradeMultiplier.Value;
        return product;
    }

    /// <summary>
    /// A quarter-wide upgrade does not automate; it has to name this building. The caller assigns
    /// the result in each pass, so the flag is also cleared.
    /// </summary>
    private bool IsAutomated(GameEntity building)
    {
        foreach (var upgrade in _boughtUpgrades)
            if (upgrade.isHyperUpgradeAutomationType && AffectsAlone(upgrade, building))
                return true;
        return false;
    }
}
