/*
 * Checks prices and rewards: how they are drawn from chests, read from data files, compared, added
 * up and written to the log. Each test builds its own objects and shares nothing with the others.
 * The chest test draws random amounts and keeps a TestEngine alive meanwhile; the parsing test
 * goes through DataFile, where the "kind" of a node picks the type to build.
 */
using Mosslight.Harness;

namespace Mosslight.Game.Tests.Economy;

public sealed class PriceAndRewardTests
{
    [Fact]
    public void A_chest_draws_within_its_bounds_in_order_and_then_adds_its_pack_s_entries()
    {
        using var engine = new TestEngine();
        var extra = new NoAdsReward("Ticket");
        var chest = new ChestReward("Chest", [new HardChestConditional(10, 20), new SoftChestConditional(60, 60)])
        {
            AdditionalRewards = [extra],
        };

        // Enough draws to see both ends of the range: if the 11 amounts from 10 to 20 are equally
        // likely, missing both 10 and 11 in 200 draws is practically impossible.
        var draws = Enumerable.Range(0, 200).Select(_ => chest.GetRewards(new EcsContexts()).ToArray()).ToList();

        var gems = draws.ConvertAll(draw => ((HardCurrencyReward)draw[0]).Amount);
        Assert.InRange(gems.Min(), 10, 11);
        Assert.InRange(gems.Max(), 19, 20);
        Assert.All(draws, draw => Assert.Equal((3, 60, extra), (draw.Length, ((IdleTimeReward)draw[1]).IdleTime, draw[2])));
    }

    [Fact]
    public void Data_files_hold_prices_and_rewards_by_kind_and_no_other_kind_is_read()
    {
        var item = DataFile.Parse<ShopItemModel>("""
            {
              "price": { "kind": "video", "idPlace": "Shop" },
              "viewFilter": { "kind": "freeChest" },
              "reward": { "kind": "pack", "rewards": [
                { "kind": "bigSoft", "amount": 1e30 },
                { "kind": "hard", "amount": 5 },
                { "kind": "chest", "conditionals": [{ "kind": "soft", "minValue": 1, "maxValue": 2 }] }
              ] }
            }
            """, "item.json");

        var entries = ((PackReward)item.Reward).Rewards;
        Assert.Equal("Shop", ((RewardedVideoPrice)item.Price).IdPlace);
        // The double 1e30 turned into a BigInteger is not exactly 10^30, so this equality shows
        // that the amount was not read through a double. The JSON gives the hard reward no view
        // id, so "Shop_Hard_1" is filled in.
        Assert.Equal((BigInteger.Pow(10, 30), "Shop_Hard_1"), (((BigSoftCurrencyReward)entries[0]).Amount, entries[1].ViewId));
        Assert.IsType<SoftChestConditional>(((ChestReward)entries[2]).Conditionals.Single());
        Assert.NotNull(item.TimerViewFilter);
        Assert.Throws<DataException>(() => DataFile.Parse<IPrice>("""{ "kind": "System.Object" }""", "price.json"));
    }

    [Fact]
    public void Amounts_compare_and_add_up_only_within_one_currency()
    {
        Assert.True(new SoftCurrencyPrice(1).CompareTo((object)new SoftCurrencyPrice(2)) < 0);
        Assert.StartsWith(
            "Cannot compare ",
            Assert.Throws<ArgumentException>(() => new SoftCurrencyPrice(1).CompareTo(new HardCurrencyPrice(1))).Message);
        // The fraction is dropped, not rounded: 2.9 and 10 give 12, not 13.
        Assert.Equal(12, ((BigSoftCurrencyReward)new SoftCurrencyReward(2.9).GetAddition(new BigSoftCurrencyReward(10))).Amount);
        Assert.Throws<InvalidOperationException>(() => new HardCurrencyReward(1).GetAddition(new SoftCurrencyReward(1)));
    }

    [Fact]
    public void A_pack_names_its_entries_in_the_log_and_nothing_when_it_has_none()
    {
        PackReward Pack(IReward[] entries) => new("Pack", entries, "", "", 1, "", "", "");

        Assert.Equal("PackReward(HardCurrencyReward 5,SoftCurrencyReward 2.90)",
            Pack([new HardCurrencyReward(5), new SoftCurrencyReward(2.9)]).ToString());
        Assert.Equal("PackReward()", Pack(null!).ToString());
    }
}
