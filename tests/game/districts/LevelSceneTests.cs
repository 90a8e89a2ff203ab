/*
 * Plays a headless game from the fourth district into the fifth, opens the first building there,
 * and compares the live mask with the numbers in the mask's model.
 */
using Mosslight.Harness;

namespace Mosslight.Game.Tests.Districts;

public sealed class LevelSceneTests
{
    [Fact]
    public void The_next_district_comes_with_its_own_mask_and_heals_round_its_first_building()
    {
        using var game = HeadlessGame.Start(Saves.Veteran(level: 4));

        game.Get<ChangeLevelController>().StartNewLevel(5);
        // Play has to stop before the wait for the level, so that the district being left is not
        // taken for the new one.
        game.RunUntil(() => !game.IsPlaying);
        game.WaitForLevel();
        var first = game.Game.GetBuildingByNumber(1)!;
        game.Get<BuildingsUpgradeController>().BeginOpeningBuilding(first);
        game.RunUntil(() => first.isOpened, limitSeconds: 60);
        game.Run(3);

        var mask = game.Get<LandscapeViewController>().Mask;
        Assert.All(game.Get<BuildingViewBinding[]>(), building =>
        {
            Assert.True(mask.WorldToCell(building.Transform.Position, out var cell));
            Assert.Equal(building.BuildingNumber, mask.ModelLayers[LandscapeMaskModel.LayerBuildings].Get(cell.X, cell.Y));
            // Checks both directions: the cell of building 1 is open, and the cell of any other
            // building is not.
            Assert.Equal(building.BuildingNumber == 1, mask.Get(LandscapeMaskModel.LayerBuildings, cell) == LandscapeMask.Open);
        });
    }
}
