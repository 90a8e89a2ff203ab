/*
 * Drives payments, price subscriptions, rewards and purchases through the finance services of a
 * headless game on the fixture level. Each test starts its own game with known coins and compares
 * the balances, failure messages and windows that result.
 */
using Mosslight.Harness;
using static Mosslight.Game.Tests.Economy.FixtureLevel;

namespace Mosslight.Game.Tests.Economy;

public sealed class FinanceTests
{
    [Fact]
    public void A_price_is_paid_in_whole_coins_or_not_at_all_and_only_a_lack_of_gems_is_announced()
    {
        using var game = Start(coins: 99);
        var notice = game.Window<NoticeNotEnoughResource>();

        Assert.IsType<InsufficientlyException>(game.Finance.Process(new SoftCurrencyPrice(100)).Exception);
        // The fraction is dropped: 99 coins are enough for a price of 99.9 and leave 0.
        Assert.True(game.Finance.Process(new SoftCurrencyPrice(99.9)).IsCompleted);
        // Gives a notice time to appear, so that its absence means something.
        game.Run(1);
        Assert.Equal((0, false), (game.SoftCurrency, notice.IsVisible));

        Assert.Equal("Not insufficiently HardCurrencyPrice", game.Finance.Process(new HardCurrencyPrice(1)).Exception?.Message);
        game.Run(1);
        Assert.Equal((0, true, false), (game.HardCurrency, notice.IsVisible, game.Finance.IsPurchaseProcessing));
    }

    [Fact]
    public void A_subscriber_hears_each_flip_of_its_own_price_until_it_or_the_level_leaves()
    {
        using var game = Start();
        var (price, twin) = (new SoftCurrencyPrice(10), new SoftCurrencyPrice(10));
        var heard = new List<bool>();
        game.Finance.SubscribeEnoughChanged(price, heard.Add);
        // The twin costs the same but is another object, so removing it must not silence the first
        // price.
        game.Finance.UnsubscribeEnoughChanged(twin, null);

        // Only crossings of 10 are heard: 5 changes nothing, 10 gives true, 20 is still enough,
        // and 9 gives false.
        SetBalance(5, 10, 20, 9);
        Assert.Equal([true, false], heard);

        // This is a new delegate, but it equals the subscribed one because list and method are the
        // same.
        game.Finance.UnsubscribeEnoughChanged(price, heard.Add);
        SetBalance(10, 0);
        game.Finance.SubscribeEnoughChanged(twin, heard.Add);
        game.Finance.BeforeLevelUnloaded();
        SetBalance(10);
        Assert.Equal(2, heard.Count);

        void SetBalance(params int[] amounts) => Array.ForEach(amounts, amount => game.Game.ReplaceSoftCurrency(amount));
    }

    /// <summary>
    /// With nothing open the floor applies, 5 × 90.5 = 452.5, paid as 452. Building 1 makes 10 a
    /// second, which gives 905.
    /// </summary>
    [Theory]
    [InlineData(0, 452)]
    [InlineData(1, 905)]
    public void Idle_time_is_worth_the_present_income_but_at_least_five_a_second(int opened, int coins)
    {
        using var game = Start(opened);
        var reward = new IdleTimeReward(90.5);

        Assert.Equal($"<sprite name=soft> {coins}", game.Finance.GetLabel(reward).Result);
        game.Finance.Process(reward).Done();

        Assert.Equal(coins, game.SoftCurrency);
    }

    [Fact]
    public void A_booster_granted_again_restarts_and_what_cannot_be_granted_fails_by_name()
    {
        using var game = Start();
        var reward = new BoosterReward(new BoosterModel(1, 2, true, false, "AdIncomeBooster"));
        game.Finance.Process(reward).Done();
        game.Run(5);
        game.Finance.Process(reward).Done();
        // Single proves that the second grant added no second booster, and 60 that the time run
        // down in between was restored.
        Assert.Equal(60, game.Game.GetGroup(GameMatcher.BoosterActive).Single().timer.Current);

        var unknown = new BoosterReward(new BoosterModel(1, 2, true, false, "Lost"));
        Assert.Equal("Dont exist booster with id Lost", FailureOf(game.Finance.Process(unknown)));
        Assert.Equal("Dont exist booster with id Lost", FailureOf(game.Finance.GetLabel(unknown)));
        Assert.Equal("Unknown reward type", FailureOf(game.Finance.Process(new FreeReward())));
        Assert.False(game.Finance.IsPurchaseProcessing);
    }

    [Fact]
    public void A_pack_with_a_chest_grants_each_entry_once_through_the_chest_window()
    {
        using var game = Start();
        var chest = new ChestReward("Chest", [new HardChestConditional(7, 7)])
        {
            ViewId = ChestArtOf(game.Get<ModelsCacheService>()),
        };
        var purchases = 0;
        var tracker = game.Get<IPurchaseTracker>();
        tracker.OnSucceedPurchase += (_, _, _, _) => purchases++;
        var pack = new PackReward { Rewards = [new SoftCurrencyReward(100), chest, new HardCurrencyReward(3)] };

        // There are no coins, so this attempt fails; it must neither grant the pack nor raise the
        // count checked at the end.
        FailureOf(tracker.Process(new SoftCurrencyPrice(1), pack, null));
        var purchase = tracker.Process(new FreePrice(), pack, null);
        Assert.IsType<ChestRewardsGameState>(game.Screens.CurrentState);
        var window = game.Get<UIWindowContainer>().AllWindows.OfType<ChestView>().Single();
        Behaviour[] buttons = [window.OpenChestButton, window.CollectButton, game.Window<NoticeRewardView>()];
        // The condition also plays the user: whenever it is evaluated, it taps the first button
        // that can be tapped, until the purchase completes.
        game.RunUntil(() =>
        {
            if (Array.Find(buttons, button => game.CanTap(button)) is { } button)
                game.Tap(button);
            return purchase.IsCompleted;
        });

        // The gems are 7 from the chest and 3 from the pack, so an entry granted twice would show
        // in the sums.
        Assert.Equal((100, 10, 1), (game.SoftCurrency, game.HardCurrency, purchases));
        Assert.Null(chest.AdditionalRewards);
    }

    /// <summary>
    /// Borrows the art of a chest in the shop, so that the window has a view that exists; throws if
    /// the shop has no chest.
    /// </summary>
    private static string ChestArtOf(ModelsCacheService models) =>
        models.GetSingle<ShopModel>().ShopItems.First(item => item.Reward is ChestReward).Reward.ViewId;

    /// <summary>
    /// The failure is handled before Done ends the chain, and its message is then read from the
    /// promise. The result is null if the promise has not failed.
    /// </summary>
    private static string? FailureOf(Promise promise)
    {
        promise.Catch(_ => { }).Done();
        return promise.Exception?.Message;
    }
}
