namespace Controllers.Game;

/// <summary>What the buttons over buildings do. Each action takes the id of the building's entity.</summary>
public sealed class OverlayActionInitializeController(
    GameContext game, BuildingsUpgradeController buildings, IFinanceProcessor finance, BuildingParamController formulas)
{
    private readonly IGroup<GameEntity> _withPanel =
        game.GetGroup(GameMatcher.AllOf(GameMatcher.BuildingModel, GameMatcher.MidUpgrade));

    /// <summary>The input action of a building and of its production overlay.</summary>
    public void OnBuildingClicked(int visualEntityId, int gameEntityId, InputEventArgs? args)
    {
        if (game.isBuildingUpgradesEnabled)
            SetUpgradeViewState(gameEntityId, _withPanel);
    }

    /// <summary>The input action of the upgrade panel.</summary>
    public void OnUpgradeClicked(int visualEntityId, int gameEntityId, InputEventArgs? args)
    {
        if (game.isBuildingUpgradesEnabled)
            UpgradeBuilding(gameEntityId);
    }

    public void RequireGetProduction(int gameEntityId) => game.FindEntityWithId(gameEntityId)?.isCollectRequested = true;

    public void StartOpeningBuilding(int gameEntityId)
    {
        // A second click can arrive before the overlay is gone.
        if (game.FindEntityWithId(gameEntityId) is { hasBuildingPurchasePrice: true } building)
            buildings.BeginOpeningBuilding(building);
    }

    /// <summary>Buys one level, or silently nothing: a held button runs into both limits all the time.</summary>
    public void UpgradeBuilding(int gameEntityId)
    {
        if (game.FindEntityWithId(gameEntityId) is not { } building)
            return;

        // The level is the one that was priced, whatever happens to the building while the payment runs.
        var (model, level) = (building.buildingModel.Model, building.buildingConfig.UpgradeCount);
        var price = new SoftCurrencyPrice(formulas.GetBuildingUpgradePrice(model, level, 1));
        if (finance.IsEnough(price) && formulas.CanUpgrade(model, level))
            finance.Process(price).Done(() => building.ReplaceBuildingConfig(level + 1));
    }

    /// <summary>Toggles the upgrade panel of an open building and closes any other.</summary>
    public void SetUpgradeViewState(int gameEntityId, IGroup<GameEntity> openUpgradeOverlayBuildings)
    {
        if (game.FindEntityWithId(gameEntityId) is not { isOpened: true } building)
            return;

        var wasOpen = openUpgradeOverlayBuildings.Contains(building);
        foreach (var other in openUpgradeOverlayBuildings.GetEntities())
            other.isMidUpgrade = false;
        building.isMidUpgrade = !wasOpen;
    }
}
