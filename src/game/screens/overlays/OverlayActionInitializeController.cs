namespace Controllers.Game;

/// <summary>What the buttons over buildings do. Each action takes the id of the building's entity.</summary>
public sealed class OverlayActionInitializeController(
    GameContext game, BuildingsUpgradeController buildings, IFinanceProcessor finance)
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
        if (game.FindEntityWithId(gameEntityId) is { } building && finance.IsEnough(buildings.GetUpgradePrice(building)))
            buildings.BuyUpgrade(building);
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
