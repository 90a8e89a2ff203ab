/*
 * Sets up one entity per quarter view, with its building numbers and its open or closed state. The
 * state is derived from the buildings, so their entities must already have their unlock states
 * when this runs. Only closed quarters get a purchase price.
 */
namespace Ecs.Systems.Game.Quarters;

/// <summary>Creates the scene's quarters. They are not saved: one is open if it is the first or has a started building.</summary>
public sealed class QuarterInitializeSystem(GameContext game, QuarterView[] views, LevelsService levels) : IInitializeSystem
{
    private const int FirstQuarter = 0;

    public void Initialize()
    {
        var started = game.GetGroup(GameMatcher.BuildingConfig)
            .Where(building => building.isOpened || building.isOpening || building.isAvailableOpen)
            .Select(building => building.buildingNumber.Value)
            .ToList();

        foreach (var view in views)
        {
            var id = view.QuarterId;
            // An entity that already has this id is reused, so lookups by id find just one.
            var quarter = game.GetQuarterById(id) ?? game.CreateEntity();
            quarter.ReplaceQuarterId(id);
            quarter.AddBelongBuildingIds(
                [.. levels.Level.Buildings.Where(model => model.QuarterId == id).Select(model => model.BuildingNumber)]);
            quarter.AddQuarterView(view);

            // A quarter with buildings 4 and 5 is open as soon as 5 is available to open.
            if (quarter.isOpened || id == FirstQuarter || quarter.belongBuildingIds.Value.Overlaps(started))
            {
                quarter.isOpened = true;
                continue;
            }

            quarter.AddQuarterPurchasePrice(levels.Level.Quarters.First(model => model.Id == id).PurchasePrice);
            quarter.isClosed = true;
        }
    }
}
