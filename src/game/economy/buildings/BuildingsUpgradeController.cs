namespace Controllers.Game;

/// <summary>Takes a building from its purchase through construction and up its levels.</summary>
public sealed class BuildingsUpgradeController(IFinanceProcessor financeProcessor, GameContext game)
{
    public void BeginOpeningBuilding(GameEntity entity)
    {
        if (entity.hasBuildingPurchasePrice)
            financeProcessor.Process(entity.buildingPurchasePrice.Price).Done(() => StartConstruction(entity));
    }

    public void OpenBuilding(GameEntity entity)
    {
        entity.SetUnlockState(UnlockState.Opened);
        entity.RemoveFillPower();
    }

    /// <summary>Raises the level for free, up to the highest.</summary>
    public void UpgradeBuilding(int buildingNumber, int amount) =>
        UpgradeBuilding(game.GetBuildingByNumber(buildingNumber), amount);

    /// <inheritdoc cref="UpgradeBuilding(int, int)"/>
    public void UpgradeBuilding(GameEntity? entity, int amount)
    {
        if (entity is null)
            return;

        var level = Math.Min(entity.buildingConfig.UpgradeCount + amount, entity.buildingMaxLevel.Value);
        if (level > 0)
            entity.ReplaceBuildingConfig(level);
    }

    public void BuyUpgrade(GameEntity entity)
    {
        if (entity.buildingConfig.UpgradeCount < entity.buildingMaxLevel.Value)
            financeProcessor.Process(GetUpgradePrice(entity)).Done(() => UpgradeBuilding(entity, 1));
    }

    public IPrice GetUpgradePrice(GameEntity entity) => new SoftCurrencyPrice(
        BuildingParamController.GetBuildingUpgradePriceSingle(
            entity.buildingModel.Model, entity.buildingConfig.UpgradeCount + 1));

    private static void StartConstruction(GameEntity building)
    {
        // A payment that takes time can be started twice; only the first to end starts the work.
        if (!building.hasBuildingPurchasePrice)
            return;

        building.SetUnlockState(UnlockState.Opening);
        building.RemoveBuildingPurchasePrice();
        building.AddFillPower(0, building.buildingModel.Model.RequiredPower);
    }
}
