/*
 * Checks one level by playing its unlocking rules through. OpenEverything opens buildings until no
 * more can be opened and notes which quarters were open each time; Run reports the buildings left
 * over and checks numbers and upgrades. It then finds the layout by its scene, compares the plots
 * with the buildings, and has CheckWalks search a path to each plot with the quarters noted for
 * it.
 */
using Mosslight.Content.Levels;

namespace Mosslight.Game.Tests.ContentChecks;

/// <summary>Makes sure that a level's balance and layout agree, and that all of it can be reached in play and saved.</summary>
internal sealed class LevelCheck(Faults faults, LevelModel level, string folder)
{
    public void Run(IReadOnlyDictionary<string, LevelLayout> layouts)
    {
        var openings = OpenEverything();
        foreach (var building in level.Buildings)
        {
            faults.Unless(openings.ContainsKey(building), PlaceOf(building), "It cannot be unlocked.");
            CheckNumbers(building);
        }

        CheckUpgrades();
        foreach (var id in (string[])[CharacterSpawnController.SimpleCharacter, CharacterSpawnController.AngryCharacter])
            faults.Unless(level.Characters.Any(each => each.Id == id), $"{folder}/level.json, characters", $"'{id}' is missing.");

        // Without a match FirstOrDefault gives a pair with a null key, which the pattern { }
        // rejects, so the else branch reports the missing layout.
        if (layouts.FirstOrDefault(each => each.Value.Scene == level.SceneName) is ({ } file, var layout))
        {
            CheckPlots(layout, file);
            CheckWalks(layout, file, openings);
        }
        else
        {
            faults.Add($"{folder}/level.json, sceneName", $"No layout has the scene '{level.SceneName}'.");
        }
    }

    /// <summary>Opens whatever the game's rules allow, and tells for each building which quarters were open by then.</summary>
    private Dictionary<BuildingModel, int[]> OpenEverything()
    {
        Dictionary<BuildingModel, int[]> opened = [];
        // Play starts with the first building of the list and quarter 0. Take(1) also copes with
        // an empty list, where First would throw.
        HashSet<int> unlocked = [.. level.Buildings.Take(1).Select(building => building.BuildingNumber)];
        HashSet<int> quarters = [0];
        // Each round opens one building, and CanOpen refuses those already opened, so the loop
        // ends. Say 1 unlocks 2, 2 unlocks 3, and quarter 0, with 1 and 2, leads to quarter 1,
        // with 3. Then 1 and 2 are noted with [0]; opening 2 completes quarter 0, and 3 is noted
        // with [0, 1].
        while (level.Buildings.FirstOrDefault(CanOpen) is { } building)
        {
            // Copied before the quarters grow, so a building does not count the quarter that its
            // own opening makes available.
            opened[building] = [.. quarters];
            unlocked.UnionWith(building.AvailableOpenBuildingNumbers);
            if (level.Buildings.Where(other => other.QuarterId == building.QuarterId).All(opened.ContainsKey))
                quarters.UnionWith(level.Quarters.First(quarter => quarter.Id == building.QuarterId).AvailableOpenQuarters);
        }

        return opened;

        bool CanOpen(BuildingModel building) =>
            !opened.ContainsKey(building) && unlocked.Contains(building.BuildingNumber) && quarters.Contains(building.QuarterId);
    }

    private void CheckNumbers(BuildingModel building)
    {
        var place = PlaceOf(building);
        // A first price of 10, a multiplier of 2 and 3 levels give 10 * 2^3 = 80. Math.Pow does
        // not throw when the result is too large but returns infinity.
        var lastPrice = building.FirstUpgradePrice * Math.Pow(building.IncreaseUpgradePriceMultiplier, building.MaxUpgradedLevel);
        faults.Unless(
            building.BuildingNumber is >= 1 and <= byte.MaxValue, place, "The number does not fit the 8 bits of a save.");
        faults.Unless(building.MaxUpgradedLevel <= short.MaxValue, place, "MaxLevel does not fit the 16 bits of a save.");
        // One infinite or undefined part makes the whole sum so, which lets a single test cover
        // all four.
        faults.Unless(
            double.IsFinite(lastPrice + building.FirstIncomePerSec + building.RequiredPower + building.IncomeProductionTime),
            place,
            "Its power, income, cycle or last upgrade price is too large to be held.");
    }

    private void CheckUpgrades()
    {
        var (file, upgrades) = ($"{folder}/hyper_upgrades.csv", level.HyperUpgradeModels.ToDictionary(upgrade => upgrade.Id));
        var offered = upgrades.Keys.Where(id => upgrades[id].IsAvailableAtStart).ToList();
        // The list grows while it is walked, which a foreach would not allow. If 1 is there at the
        // start and leads to 2, and 2 to 3, it becomes 1, 2, 3. Except leaves out what is already
        // listed, so upgrades that name each other do not go round for ever.
        for (var i = 0; i < offered.Count; i++)
            offered.AddRange([.. upgrades[offered[i]].NextAvailableHyperUpgrades.Except(offered)]);

        foreach (var id in upgrades.Keys.Except(offered))
            faults.Add($"{file}, upgrade {id}", "It cannot be unlocked.");
        faults.Unless(
            upgrades.Values.Count(upgrade => upgrade.UpgradeType == HyperUpgradeType.AutoPurchase) == 1,
            $"{file}, Type",
            "A level needs exactly one AutoPurchase.");
    }

    private void CheckPlots(LevelLayout layout, string file)
    {
        foreach (var building in level.Buildings)
        {
            var plot = Array.Find(layout.Plots, plot => plot.Number == building.BuildingNumber);
            if (plot is null)
                faults.Add(PlaceOf(building), $"It has no view: {file} has no plot with its number.");
            else if ((plot.Kind, plot.Quarter) != (building.ViewName, building.QuarterId))
                faults.Add(PlaceOf(building), $"Its plot in {file} is a {plot.Kind} in quarter {plot.Quarter}.");
        }

        // The other direction: the loop above starts from the buildings and would not notice a
        // plot without one.
        foreach (var plot in layout.Plots.ExceptBy(
            level.Buildings.Select(building => building.BuildingNumber), plot => plot.Number))
            faults.Add($"{file}, plot {plot.Number}", $"{folder}/buildings.csv has no building with this number.");
    }

    private void CheckWalks(LevelLayout layout, string file, Dictionary<BuildingModel, int[]> openings)
    {
        var paths = SiteObjects.Paths(new SceneObject(), new WalkPlan(new LevelPlan(layout)));
        var graph = new PathGraph(paths.GetData()!);
        // The join drops plots whose building never opened; those are reported already.
        foreach (var (plot, quarters) in layout.Plots.Join(
                     openings, plot => plot.Number, opening => opening.Key.BuildingNumber,
                     (plot, opening) => (plot, opening.Value)))
        {
            // Takes the quarters open when this building opened, not those open in the end, so
            // that a way through a later quarter does not count.
            graph.Connect(
                paths.Links.Where(link => quarters.Select(PathLinkIds.Quarter).Contains(link.Id)).Select(link => link.NodeLink!));

            // A search always gives a path: to the nearest place that can be reached.
            var end = graph.FindPath(layout.Spawn.Door.Lifted(), plot.Door.Lifted())!.Waypoints[^1];
            // If the door is cut off, the path ends at the nearest reachable place instead, so its
            // last point is compared with the door, within one step.
            faults.Unless(
                Vector3.Distance(end, plot.Door.Lifted()) < WalkPlan.Step,
                $"{file}, plot {plot.Number}",
                "It cannot be walked to from the spawn when its turn comes.");
        }
    }

    private string PlaceOf(BuildingModel building) => $"{folder}/buildings.csv, building {building.BuildingNumber}";
}
