/*
 * Compares the building formulas with figures worked out for one made-up building at levels 1 to
 * 7. The level service is filled by hand with a single level, whose multiplier enters the income.
 */
using Mosslight.Harness;
using Serialization;

namespace Mosslight.Game.Tests.Economy;

public sealed class BuildingFormulaTests
{
    /// <summary>
    /// The steps also cover edge cases: a divider of 0 leaves the time at 3 seconds, and the
    /// divider of 8 would give 0.375 seconds, but the expected time stops at 1.
    /// </summary>
    private static readonly BuildingModel Mill = new()
    {
        FirstIncomePerSec = 10,
        IncreaseIncomeMultiplier = 0.5f,
        IncomeProductionTime = 6,
        FirstUpgradePrice = 100,
        IncreaseUpgradePriceMultiplier = 1.5f,
        MaxUpgradedLevel = 10,
        StepSpecs =
        [
            new BuildingStepSpec { Level = 3, Multiplier = 2, ProductionTimeDecreaseDivider = 2 },
            new BuildingStepSpec { Level = 5, Multiplier = 3, ProductionTimeDecreaseDivider = 0 },
            new BuildingStepSpec { Level = 6, Multiplier = 1, ProductionTimeDecreaseDivider = 8 },
        ],
    };

    // Worked out by hand for a level that doubles all income: 20 at first, and 10 more a level times the steps reached.
    [Theory]
    [InlineData(1, 20, 6, 225, 562.5, 1, 3)]
    [InlineData(2, 30, 6, 337.5, 843.75, 1, 3)]
    [InlineData(3, 80, 3, 506.25, 1265.625, 3, 5)]
    [InlineData(4, 100, 3, 759.375, 1898.4375, 3, 5)]
    [InlineData(5, 360, 3, 1139.0625, 2847.65625, 5, 6)]
    [InlineData(6, 420, 1, 1708.59375, 4271.484375, 6, 10)]
    [InlineData(7, 480, 1, 2562.890625, 6407.2265625, 6, 10)]
    public void A_building_s_figures_follow_its_level(
        int level, double income, float seconds, double nextPrice, double priceOfTwo, int stepFrom, int stepTo)
    {
        using var engine = new TestEngine();
        var formulas = new BuildingParamController(LevelThatMultipliesBy(2));

        Assert.Equal((income, income * 4), (formulas.GetIncomeParam(Mill, level, 1), formulas.GetIncomeParam(Mill, level, 4)));
        Assert.Equal(seconds, formulas.GetProductionTime(Mill, level));
        // The price of the next level is 100 times 1.5 to the power of level + 1, so 225 at level
        // 1. Two levels cost 225 + 337.5 = 562.5, and none cost 0.
        Assert.Equal(
            [0, nextPrice, priceOfTwo],
            Enumerable.Range(0, 3).Select(count => formulas.GetBuildingUpgradePrice(Mill, level, count)));
        // The pair holds the last step reached and the next one, with 1 before the first step and
        // the maximum level 10 after the last.
        Assert.Equal(new Vector2Int(stepFrom, stepTo), formulas.GetBuildingStep(Mill, level));
    }

    /// <summary>
    /// The profile is initialized before the levels that use it. The service is returned at once,
    /// so these promises have to complete within the calls.
    /// </summary>
    private static LevelsService LevelThatMultipliesBy(float multiplier)
    {
        var models = new ModelsCacheService(null!);
        models.AddList([new LevelModel { Id = 1, LevelMultiplier = multiplier, CharactersSpawn = null! }], level => level.Id);
        var profile = new PlayerProfileService();
        profile.Initialize().Done();
        var levels = new LevelsService(models, profile);
        levels.Initialize().Done(() => levels.SetLevel(1));
        return levels;
    }
}
