/*
 * Checks how a level opens up: buildings and quarters, hyper upgrades, and the move to the next
 * level. Each test starts its own headless game from a chosen number of opened buildings and
 * coins, then acts through the controllers, through taps on the screen or, for the full
 * playthrough, through a CampaignBot. Results are read from the entities' state flags and from the
 * coin counters, which must agree with each other.
 */
using Mosslight.Harness;
using Mosslight.Harness.Bot;
using static Mosslight.Game.Tests.Economy.FixtureLevel;

namespace Mosslight.Game.Tests.Economy;

public sealed class UnlockingTests
{
    [Fact]
    public void A_level_can_be_played_from_nothing_to_every_building_and_the_books_always_balance()
    {
        using var game = Start();
        game.FrameTime = 0.05f;
        game.Finance.Process(new BoosterReward(new BoosterModel(1, 2, true, false, "AdIncomeBooster"))).Done();
        var state = game.Game;
        var changes = 0;
        // The check runs inside each change of the purse, so a mismatch shows at the change that
        // causes it. The earned and spent counters must therefore already be up to date when the
        // event fires. The spent counter may be missing, which counts as 0.
        state.GetGroup(GameMatcher.SoftCurrency).EntityUpdated += (_, _, _) =>
        {
            changes++;
            Assert.Equal(state.SoftBalance, state.earnedSoft.Value - (state.hasSpentSoft ? state.spentSoft.Value : 0));
            Assert.True(state.SoftBalance >= 0);
        };

        new CampaignBot(game).PlayLevel();

        var buildings = state.GetGroup(GameMatcher.BuildingConfig);
        Assert.Equal(6, buildings.Count(building => building.isOpened));
        Assert.All(state.GetGroup(GameMatcher.QuarterId), quarter => Assert.True(quarter.isOpened));
        Assert.Contains(buildings, building => building.buildingConfig.UpgradeCount > 1);
        // The count of changes proves that the balance check above really ran, and often.
        Assert.True(game.Building(1).isAutomation && changes > 20);
        Assert.Equal(
            state.earnedSoft.Value,
            buildings.Where(building => building.hasBuildingEarnedProduction)
                .Aggregate(BigInteger.Zero, (sum, building) => sum + building.buildingEarnedProduction.Value));
    }

    [Fact]
    public void A_building_starts_only_when_its_price_is_paid()
    {
        using var game = Start(opened: 1, coins: 99);
        var (upgrades, building) = (game.Get<BuildingsUpgradeController>(), game.Building(2));

        upgrades.BeginOpeningBuilding(building);
        upgrades.BeginOpeningBuilding(game.Building(3));
        // Building 2 costs 100, so 99 coins buy nothing and stay untouched. Building 3 is still
        // closed, and asking for it changes nothing either.
        Assert.Equal((true, true, 99), (building.isAvailableOpen, game.Building(3).isClosed, game.SoftCurrency));

        game.Game.ReplaceSoftCurrency(250);
        upgrades.BeginOpeningBuilding(building);
        upgrades.BeginOpeningBuilding(building);
        // The price is taken once although the call was made twice: 250 - 100 = 150, not 50.
        Assert.Equal((true, 150), (building.isOpening, game.SoftCurrency));
    }

    /// <summary>
    /// Three opened buildings put quarter 1 on offer, and it counts as opened once the fourth is.
    /// Building 4 stays closed until then.
    /// </summary>
    [Theory]
    [InlineData(2, false, false)]
    [InlineData(3, true, false)]
    [InlineData(4, false, true)]
    public void A_quarter_s_state_follows_from_the_saved_buildings(int opened, bool isAvailable, bool isOpened)
    {
        using var game = Start(opened);

        var quarter = game.Game.GetQuarterById(1)!;
        Assert.Equal((isAvailable, isOpened), (quarter.isAvailableOpen, quarter.isOpened));
        Assert.Equal(!isOpened, game.Building(4).isClosed);
    }

    [Fact]
    public void Hyper_upgrades_are_offered_cheapest_first_for_what_is_open_and_buying_one_brings_its_successor()
    {
        using var game = Start(opened: 1, coins: 25);
        var upgrades = game.Get<HyperUpgradesController>();
        game.Tap(game.Window<BottomMainScreenView>().BuildingUpgradesButton);
        game.Run(1);
        Assert.Equal([HalfTime, Automation, TripleQuarter, QuarterAutomation], Offered());
        Assert.False(game.CanTap(CardOf(TripleQuarter).UpgradeButton));
        var window = game.Window<HyperUpgradesView>();
        // Rows alternate from the light colour at row 0, counted in the order of the Offered
        // group.
        Assert.Equal(
            game.Game.GetGroup(HyperUpgradeLookup.Offered).Select((_, row) => row % 2 == 0 ? window.LightColor : window.DarkColor),
            game.Game.GetGroup(HyperUpgradeLookup.Offered).Select(upgrade => CardOf(upgrade.hyperUpgrade.Id).Background.Color));

        game.Tap(CardOf(Automation).UpgradeButton);
        game.Step();

        // DoubleIncome takes the place of the Automation card just bought; the 20 coins spent are
        // the price of that card.
        Assert.Equal([HalfTime, DoubleIncome, TripleQuarter, QuarterAutomation], Offered());
        Assert.Equal(20, game.Game.spentSoft.Value);
        Assert.Equal(["Building_1_2", "Global_0_1"], game.Game.hyperUpgradeBoughtIds.BoughtSaveIds.Order());

        // Sorts by sibling index to get the order on screen, which the order of Cards need not
        // match.
        IEnumerable<int> Offered() =>
            upgrades.Cards.OrderBy(card => card.UpgradeView.Object.SiblingIndex).Select(card => card.UpgradeModel.Id);
        HyperUpgradeView CardOf(int id) => upgrades.Cards.Single(card => card.UpgradeModel.Id == id).UpgradeView;
    }

    [Fact]
    public void A_new_level_starts_without_coins_but_with_the_running_booster()
    {
        using var game = Start(opened: 2, coins: 500);
        var change = game.Get<ChangeLevelController>();
        // The failed call comes first on purpose: the real change of level below must still work
        // after it.
        Assert.Equal("Level #99 not found!", Assert.ThrowsAny<Exception>(() => change.StartNewLevel(99)).Message);
        game.Finance.Process(new BoosterReward(new BoosterModel(5, 4, true, false, "AdIncomeBooster"))).Done();

        change.StartNewLevel(2);
        game.WaitForLevel();

        var campaign = game.Get<CampaignController>();
        Assert.Equal((2, 3), (campaign.CampaignLevel?.Id, campaign.GetNextLevel()?.Id));
        // Two buildings were open and 500 coins in hand before the change; now building 1 is
        // merely on offer and the purse is empty, while the booster's factor of 4 lives on.
        Assert.Equal((0, 4, true), (game.SoftCurrency, game.Game.boosterMultiplier.Value, game.Building(1).isAvailableOpen));
    }
}
