/*
 * Supplies the keys under which VisualsEntity stores action handlers. The registering view and the
 * subscribing system must use the same constant, since a name that is not registered is silently
 * ignored.
 */
namespace Ecs.Systems;

/// <summary>The names of the actions that views raise on their entities.</summary>
public static class InputActions
{
    public const string BuildingUpgradeClosed = "BuildingUpgradeClosed";
    /// <summary>
    /// The value differs from the constant's name, so a literal "BuildingUpgradeClicked" would
    /// reach no handler.
    /// </summary>
    public const string BuildingUpgradeClicked = "BuildingUpgraded";
    public const string BuildingClicked = "BuildingClicked";
    public const string GetProduction = "GetProduction";
    public const string StartOpening = "StartOpening";
    public const string OpenQuarter = "OpenQuarter";
    public const string LandscapeClick = "LandscapeClick";
    public const string OfferClick = "OfferClick";
}
