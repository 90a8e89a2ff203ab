namespace Views;

public enum ViewStateType
{
    Closed,
    AvailableToOpen,
    Opening,
    Opened,
}

/// <summary>How the production overlay shows a live event's effect on its building.</summary>
public enum BuildingBonusViewState
{
    Normal,
    Gear,
    TextBonus,
}

public enum BuildingUpgradeAvailability
{
    NoUpgrades,
    CanUpgrade,

    /// <summary>The player can afford every level up to the building's next step.</summary>
    CanUpgradeToStep,
}
