/*
 * Buys from the shop with gems, videos and scripted store payments, and checks balances, cards and
 * what survives a restart. Start gives a game with one building open, and InShop also opens the
 * shop. Where a video or the store is involved, the test queues the outcome first and then taps
 * the card. The last test needs no game: it checks how a crossed-out price is worked out from the
 * store's text.
 */
using Mosslight.Harness;
using Mosslight.LocalServices;

namespace Mosslight.Game.Tests.Screens;

public sealed class ShopTests
{
    [Fact]
    public void Gems_buy_a_time_skip_for_as_long_as_they_last()
    {
        using var game = InShop(gems: 30);
        var coins = game.SoftCurrency;

        var card = game.BuyInShop(item => item is { Price: HardCurrencyPrice, Reward: IdleTimeReward });

        // The skip costs 25 of the 30 gems. The 5 left do not pay for another, which is what
        // disables the card.
        Assert.Equal(5, game.HardCurrency);
        Assert.True(game.SoftCurrency > coins);
        Assert.False(card.Button.Interactable);
    }

    [Fact]
    public void A_potion_multiplies_the_income_and_is_not_sold_again_while_it_lasts()
    {
        using var game = InShop(gems: 100);

        var card = game.BuyInShop(item => item.Reward is BoosterReward);
        // The potion costs 30, and the 70 gems left would pay for a second. The card is therefore
        // disabled by the running potion, not by a lack of gems.
        Assert.Equal((70, 2f, false), (game.HardCurrency, game.Game.boosterMultiplier.Value, card.Button.Interactable));

        game.Restart();
        Assert.Equal(2f, game.Game.boosterMultiplier.Value);
    }

    [Theory]
    [InlineData(typeof(HardCurrencyReward))]
    [InlineData(typeof(IdleTimeReward))]
    public void An_item_taken_for_a_video_counts_down_two_hours_also_across_a_restart(Type reward)
    {
        // The exact type is compared because the reward arrives as a Type from the test data.
        bool IsOffer(ShopItemModel item) => item.Price is RewardedVideoPrice && item.Reward.GetType() == reward;
        using var game = InShop();
        var price = game.ShopCard(IsOffer)!.PriceLabel!.Text;
        game.Get<LocalVideoNetwork>().Script.Enqueue(VideoOutcome.Finish);

        var card = game.BuyInShop(IsOffer);
        Assert.False(card.Button.Interactable);
        Assert.NotEqual(price, card.PriceLabel!.Text);

        game.Restart(after: TimeSpan.FromSeconds(100));
        game.Run(1);
        game.OpenShop();
        // The card is looked up again, since the earlier one belongs to the shop from before the
        // restart.
        card = game.ShopCard(IsOffer)!;
        Assert.False(card.Button.Interactable);

        var cooldown = game.Game.GetGroup(GameMatcher.GlobalTimer).Single(entity => entity.globalTimer.Max == 7200);
        // The cooldown is 7200 seconds and 100 pass while the game is closed, so at most 7100 are
        // left. The lower bound allows ten more seconds for the time the game itself has run.
        Assert.InRange(cooldown.globalTimer.Current, 7090, 7100);
        // One second is left instead of two hours, so the cooldown ends within the next run. The
        // card must then show its first price again.
        cooldown.ReplaceGlobalTimer(1, 7200);
        game.Run(2);
        Assert.Equal((true, price), (card.Button.Interactable, card.PriceLabel!.Text));
    }

    [Theory]
    [InlineData(VideoOutcome.CloseEarly)]
    [InlineData(VideoOutcome.FailToDisplay)]
    public void A_video_that_is_not_seen_to_its_end_gives_nothing_and_can_be_tried_again(VideoOutcome outcome)
    {
        using var game = InShop();
        game.Get<LocalVideoNetwork>().Script.Enqueue(outcome);

        var card = game.BuyInShop(item => item is { Price: RewardedVideoPrice, Reward: HardCurrencyReward });

        Assert.Equal(0, game.HardCurrency);
        // The card may take a moment to come back after the failed video, so the test waits up to
        // ten seconds.
        game.RunUntil(() => game.CanTap(card.Button), limitSeconds: 10);
        game.Log.TakeErrors();
    }

    [Fact]
    public void The_starter_pack_shows_its_contents_and_is_sold_once()
    {
        using var game = Start();
        game.Game.isStarterPackAvailable = true;
        game.OpenShop();
        game.Get<LocalStore>().Script.Enqueue(PurchaseOutcome.Pay);

        game.BuyInShop(item => item.ProductId == "starter_pack");
        var pack = game.Window<ShopPackView>();
        Assert.Equal(3, pack.ItemContent.Object.GetAllInChildren<ShopBaseItemView>().Count);
        // The crossed-out price is twice the real one: 2 x 2.99 = 5.98.
        Assert.Equal(("$2.99", "$5.98"), (pack.PriceText.Text, pack.FakePriceText.Text));

        game.Tap(pack.BuyButton);
        game.RunUntil(() => game.HardCurrency > 0);
        Assert.False(game.Game.isStarterPackAvailable);
        // The pack brings two reward notices one after the other, and each must be closed before
        // the shop can be used again.
        for (var notices = 0; notices < 2; notices++)
        {
            game.Run(1);
            game.Tap(game.Window<NoticeRewardView>().CloseItemRoot.GetInChildren<Button>()!);
        }

        game.Run(1);
        game.Restart();
        game.Run(1);
        game.OpenShop();

        // The count is taken after the restart, so it also shows that the pack's gems were saved
        // and not given twice.
        Assert.Equal(300, game.HardCurrency);
        Assert.Null(game.ShopCard(item => item.ProductId == "starter_pack"));
    }

    [Fact]
    public void What_is_sold_once_leaves_the_open_shop_and_the_next_district_has_the_rest()
    {
        // The arrival step of the second district is marked as passed beforehand, because the test
        // moves there later.
        using var game = HeadlessGame.Start(
            Saves.Veteran(opened: 1).With((player, _) => player.TutorialStepsPassed!.Add(Saves.ArrivalStep(2))));
        game.OpenShop();
        game.Get<LocalStore>().Script.Enqueue(PurchaseOutcome.Pay);

        game.BuyInShop(item => item.Reward is NoAdsReward);
        // The shop has not been closed since the purchase, so the card must leave the open window.
        // The check in the next district covers a shop that is filled anew.
        Assert.Null(game.ShopCard(item => item.Reward is NoAdsReward));

        game.Get<ChangeLevelController>().StartNewLevel(2);
        game.WaitForLevel();
        game.OpenShop();
        Assert.Null(game.ShopCard(item => item.Reward is NoAdsReward));
        // Finding another pack shows that the shop is filled, so the missing card above is not
        // just an empty list.
        Assert.NotNull(game.ShopCard(item => item.ProductId == "builder_pack"));
    }

    [Fact]
    public void A_pack_shows_its_chest_and_goes_back_to_the_shop()
    {
        using var game = InShop();
        var items = game.Get<ShopMediator>().ShopModels[ShopType.DefaultShop].ShopItems;
        var (chest, gems) = (items.First(item => item.Reward is ChestReward), items.First(item => item.ProductId == "gems_1"));
        // The gem reward is repeated to make four items, enough for the list to scroll. The game
        // state is entered directly with this pack, past the cards of the shop.
        var pack = new PackReward
        {
            Term = ShopItemController.HardTerm,
            TermDescription = ShopItemController.HardTerm,
            Rewards = [chest.Reward, gems.Reward, gems.Reward, gems.Reward],
        };
        game.Screens.Enter<ShopPackGameState, ShopItemModel>(new ShopItemModel(0, gems.Price, pack));
        game.Run(1);
        var window = game.Window<ShopPackView>();
        Assert.True(window.ScrollRect.Enabled);

        var info = game.Open<ChestInfoView>(window.ItemContent.Object.GetInChildren<ShopChestItemView>()!.InfoButton);
        // The chest is part of a pack here, so its info window must not sell it separately.
        Assert.False(game.CanTap(info.BuyButton));

        // The chest info is still open over the pack, yet a single press leads to the shop state.
        game.PressBack();
        Assert.IsType<ShopGameState>(game.Screens.CurrentState);
    }

    [Fact]
    public void The_plus_of_the_gem_counter_opens_the_shop_at_the_gems()
    {
        using var game = Start();

        game.Open<ShopView>(game.Window<HardCurrencyView>().PlusButton!, nameof(ShopType.DefaultShop));

        // The tap is the check itself: nothing scrolls to the card first, so the plus button must
        // have brought it within reach.
        game.Tap(game.ShopCard(item => item.ProductId == "gems_1")!.Button);
    }

    /// <summary>
    /// The last separator marks the decimals and earlier ones only group digits, so "1.234,56" is
    /// read as 1234.56. The result has no grouping and uses a point, with the currency kept on its
    /// side. A price without decimals, such as "$99", gives an empty text.
    /// </summary>
    [Theory]
    [InlineData("$4.99", 3, "$14.97")]
    [InlineData("1,234.50 USD", 2, "2469.00 USD")]
    [InlineData("1.234,56 €", 2, "2469.12 €")]
    [InlineData("$99", 2, "")]
    public void The_crossed_out_price_is_a_multiple_of_the_stores(string price, float factor, string expected) =>
        Assert.Equal(expected, ShopPackMediator.ProcessFakePrice(price, factor));

    private static HeadlessGame Start(double gems = 0)
    {
        var game = HeadlessGame.Start(Saves.Veteran(opened: 1, gems: gems));
        game.Run(1);
        return game;
    }

    private static HeadlessGame InShop(double gems = 0)
    {
        var game = Start(gems);
        game.OpenShop();
        return game;
    }
}
