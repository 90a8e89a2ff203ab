/*
 * Checks the balance of the real levels, then damages copies of one level's tables to see that the
 * reader names the file and the mistake. Both tests go through LevelBalance.Read, which is given a
 * content folder in one and a temporary folder in the other.
 */
using Mosslight.Content.Balance;
using Mosslight.Harness;

namespace Mosslight.Game.Tests.Economy;

public sealed class BalanceDataTests
{
    [Fact]
    public void Every_level_can_start_without_coins_and_offers_all_its_upgrades()
    {
        using var engine = new TestEngine();

        Assert.All(BalanceContent.LevelFolders.Select(LevelBalance.Read), level =>
        {
            var upgrades = level.HyperUpgradeModels;
            // An upgrade that is not available at the start can only be offered if another one
            // names its id, so these ids are collected first.
            var named = upgrades.SelectMany(upgrade => upgrade.NextAvailableHyperUpgrades).ToHashSet();
            Assert.IsType<FreePrice>(level.Buildings[0].PriceOpen);
            Assert.Single(upgrades, upgrade => upgrade.UpgradeType == HyperUpgradeType.AutoPurchase);
            Assert.All(upgrades, upgrade => Assert.True(upgrade.IsAvailableAtStart || named.Contains(upgrade.Id)));
            Assert.All(level.Buildings, building => Assert.InRange(building.IncreaseUpgradePriceMultiplier, 1.07f, 1.15f));
        });
    }

    /// <summary>
    /// The line breaks in the patterns tie them to the start or end of a row, so the tables must
    /// use plain line feeds.
    /// </summary>
    [Theory]
    [InlineData("buildings.csv", "\n2,0,", "\n1,0,", "Number 1 is used twice")]
    [InlineData("buildings.csv", "\n2,0,", "\n2,9,", "Quarter names 9")]
    [InlineData("hyper_upgrades.csv", ",true,12\n", ",true,12 999\n", "Unlocks names 999")]
    [InlineData("hyper_upgrades.csv", "Automation,Building,1,", "Automation,Building,40,", "Target names 40")]
    [InlineData("walkers.csv", "MovementSpeed,", "Power,", "no row for MovementSpeed")]
    [InlineData("level.json", "\"availableOpenQuarters\": [1]", "\"availableOpenQuarters\": [5]", "does not exist")]
    public void A_mistake_in_a_level_s_tables_is_reported_with_its_file(
        string file, string sound, string broken, string complaint)
    {
        using var engine = new TestEngine();
        using var copy = new TempFolder();
        foreach (var path in Directory.GetFiles(DataFile.PathOf("balance/levels/clover_hollow")))
        {
            // All files are copied and one is altered, so the complaint can come only from that
            // change. A pattern that matches nothing leaves the level valid, and the test fails
            // for want of an exception.
            var (name, text) = (Path.GetFileName(path), File.ReadAllText(path));
            File.WriteAllText(Path.Combine(copy.Path, name), name == file ? text.Replace(sound, broken) : text);
        }

        var message = Assert.ThrowsAny<Exception>(() => LevelBalance.Read(copy.Path)).Message;

        Assert.Contains(file, message);
        Assert.Contains(complaint, message);
    }
}
