/*
 * Runs a headless game on the fixture level and checks what buildings produce, how the product is
 * collected and how saved progress is fitted to the level. Each test starts a game of its own,
 * with opened buildings or an edited mission, and where it changes entities or context values it
 * then steps or runs the game so that the systems can react. The expected incomes build on 20
 * coins per cycle for building 1 at its first level.
 */
using Mosslight.Harness;
using Serialization;
using static Mosslight.Game.Tests.Economy.FixtureLevel;

namespace Mosslight.Game.Tests.Economy;

public sealed class ProductionTests
{
    [Fact]
    public void A_product_waits_for_its_collection_and_is_worth_the_level_at_the_end_of_its_cycle()
    {
        using var game = Start(opened: 1);
        game.Building(1).isCollectRequested = true;
        game.RunUntil(() => game.SoftCurrency == 20);
        game.Step(10);

        game.Get<BuildingsUpgradeController>().UpgradeBuilding(1, amount: 99);
        game.Run(10);
        // Level 1 is worth 20, yet the cycle under way pays 200, so the level counts when the
        // cycle ends. Asking for 99 upgrades stops at level 10: 10 × 20 = 200. The purse stays at
        // 20 until the product is collected.
        Assert.Equal((20, 200), (game.SoftCurrency, game.Building(1).accumulatedProduct.Value));

        game.Building(1).isCollectRequested = true;
        game.Step();
        Assert.Equal((220, 220), (game.SoftCurrency, game.Building(1).buildingEarnedProduction.Value));
    }

    [Fact]
    public void Upgrades_events_and_boosters_multiply_together_and_stop_counting_when_they_end()
    {
        using var game = Start(opened: 2);
        game.Own(DoubleIncome, TripleQuarter, HalfTime, QuarterAutomation);
        // Building 1 earns 20 × 2 × 3 = 120 in half of its usual 2 seconds. The summary income
        // below is per second: 120 / 1 + 120 / 2 = 180.
        Assert.Equal([(120, 1), (120, 2)], [game.Cycle(1), game.Cycle(2)]);
        Assert.Equal(180, game.Game.summaryIncome.Value);
        Assert.False(game.Building(1).isAutomation);

        foreach (var (value, isMultiplying) in new[] { (2, false), (3, false), (2, true) })
        {
            var booster = game.Game.CreateEntity();
            booster.AddBooster($"Test {value} {isMultiplying}", value, 1, isMultiplying);
            booster.AddTimer(1, 1);
        }

        game.Game.ReplaceBuildingsIncreaseIncomeEvent(1.5f);
        game.Building(2).AddSingleBuildingIncreaseSpeedEvent(newMinValue: 0.25f, newMultiplier: 8);
        game.Step(2);
        // Adding boosters are summed before the multiplying one applies: (2 + 3) × 2 = 10, then
        // 120 × 10 × 1.5 = 1800. A speed of 8 alone would cut building 2 from 2 to 0.25, but the
        // minimum keeps a quarter of the time, 0.5.
        Assert.Equal([(1800, 1), (1800, 0.5f)], [game.Cycle(1), game.Cycle(2)]);

        game.Run(1.5);
        game.Game.RemoveBuildingsIncreaseIncomeEvent();
        game.Step();
        Assert.Equal((120, 1), game.Cycle(1));
    }

    [Fact]
    public void A_bought_quarter_upgrade_counts_from_the_start_after_a_load()
    {
        using var game = Start(opened: 1, change: mission => mission.BoughtHyperUpgrades = ["Global_0_1", "Quarter_0_4"]);

        Assert.Equal((60, 2), game.Cycle(1));
    }

    /// <summary>
    /// The BigInteger constructor throws on infinity and NaN, so such an income has to be replaced
    /// before it is converted.
    /// </summary>
    [Theory]
    [InlineData(float.PositiveInfinity, double.MaxValue)]
    [InlineData(float.NaN, 0)]
    public void An_income_beyond_all_numbers_is_paid_as_the_largest_one_and_a_meaningless_one_as_none(
        float factor, double coins)
    {
        using var game = Start(opened: 1);

        game.Game.ReplaceBuildingsIncreaseIncomeEvent(factor);
        game.Step();

        Assert.Equal(new BigInteger(coins), game.Cycle(1).Income);
        Assert.False(game.Finance.IsEnough(new SoftCurrencyPrice(double.PositiveInfinity)));
    }

    [Fact]
    public void A_save_that_no_longer_fits_the_level_is_trimmed_to_it()
    {
        using var game = Start(change: mission => mission.Buildings =
        [
            new BuildingData { Number = 77, UpgradeCount = 1, Opened = true },
            new BuildingData { Number = 1, UpgradeCount = 500, Opened = true },
        ]);

        Assert.Null(game.Game.GetBuildingByNumber(77));
        Assert.Single(game.Log.Warnings, "Delete building #77 - cannot find building model for them");
        Assert.Equal(10, game.Building(1).buildingConfig.UpgradeCount);
        // Building 2 is not in the save; it is on offer because building 1 is open.
        Assert.True(game.Building(2).isAvailableOpen);
    }
}
