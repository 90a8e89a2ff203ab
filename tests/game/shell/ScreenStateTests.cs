/*
 * Checks the moves between game screens, and that rewards are granted properly when a chest fails,
 * the game quits or the player backs out. Tests enter a state directly or tap through to it, run
 * the game for transitions to end, then look at the current state, windows and balances.
 * BrokenDraw stands for a chest whose contents cannot be drawn.
 */
using Models.ViewFilters;
using Mosslight.Harness;

namespace Mosslight.Game.Tests.Shell;

public sealed class ScreenStateTests
{
    [Fact]
    public void A_chest_that_cannot_be_granted_fails_and_closes_its_screen_but_its_pack_grants_the_rest()
    {
        using var game = HeadlessGame.Start(Saves.Veteran());
        // The broken chest comes first in the pack, so the no-ads reward is granted only if the
        // pack goes on after a failure. The pack's promise still ends with the chest's exception.
        var chest = new ChestReward("broken", [new BrokenDraw()]) { ViewId = "Chest_wooden" };

        var grant = game.Get<IFinanceProcessor>().Process(new PackReward { Rewards = [chest, new NoAdsReward("no_ads")] });
        grant.Catch(_ => { });
        game.RunUntil(() => !grant.IsPending, 5);

        Assert.IsType<InvalidDataException>(grant.Exception);
        Assert.IsType<CoreGameState>(game.Screens.CurrentState);
        Assert.True(game.Game.isNoAdsPurchased);
    }

    [Fact]
    public void Quitting_while_the_free_chest_is_on_show_does_not_give_a_second_one()
    {
        using var game = HeadlessGame.Start(Saves.Veteran(opened: 1));
        var item = game.Get<ModelsCacheService>().GetSingle<ShopModel>()
            .ShopItems.Single(each => each.ViewFilter is FreeChestViewFilter);
        game.Screens.Enter<ChestInfoGameState, ShopItemModel>(item);
        game.Run(1);
        game.Tap(game.Window<ChestInfoView>().BuyButton);
        game.RunUntil(game.Screens.IsActive<ChestRewardsGameState>);
        // Read while the rewards are on show. The same balance after the restart means that the
        // gems were saved by then and not granted again, and the item must be unavailable too.
        var gems = game.HardCurrency;

        game.Restart();

        Assert.False(item.IsAvailable(game.Get<EcsContexts>()));
        Assert.True(gems > 0);
        Assert.Equal(gems, game.HardCurrency);
    }

    [Fact]
    public void Leaving_the_field_is_marked_and_the_back_key_closes_a_dialog_over_the_shop_and_then_the_shop()
    {
        using var game = HeadlessGame.Start(Saves.Veteran());
        var shop = game.Window<ShopView>(nameof(ShopType.DefaultShop));
        Assert.False(game.Game.isHideCoreViews);
        game.Screens.Enter<ShopGameState>();
        Assert.True(game.Game.isHideCoreViews);
        game.Screens.Enter<SystemDialogGameState>();

        // One press closes only the topmost screen, so the dialog goes and the shop beneath stays;
        // the second press returns to the field. The second of running lets each hide finish.
        game.PressBack();
        game.Run(1);
        Assert.True(shop.IsVisible && game.Window<SystemDialogView>().View.IsHidden);

        game.PressBack();
        game.Run(1);
        Assert.True(shop.View.IsHidden && game.Screens.IsActive<CoreGameState>());
    }

    [Fact]
    public void The_shop_of_time_rewinds_alone_sells_them_and_closes()
    {
        using var game = HeadlessGame.Start(Saves.Veteran(opened: 1, gems: 100));
        var (shop, window) = (game.Get<ShopMediator>(), game.Window<ShopView>(nameof(ShopType.TimeRewindShop)));
        // Picks an item priced in gems, so the fall below 100 proves the payment and the coins
        // prove that the rewind was granted.
        var item = shop.ShopModels[ShopType.TimeRewindShop].ShopItems.First(each => each.Price is HardCurrencyPrice);
        game.Screens.Enter<TimeRewindGameState>();
        game.Run(1);

        game.Tap(shop.FindCard(ShopType.TimeRewindShop, item)!.Button);
        game.DismissNotice();
        game.Run(1);
        game.PressBack();
        game.Run(1);

        Assert.True(game.HardCurrency < 100 && game.SoftCurrency > 0);
        Assert.True(window.View.IsHidden && game.Screens.IsActive<CoreGameState>());
    }

    private sealed class BrokenDraw() : ChestConditional(0, 0)
    {
        /// <summary>
        /// Throws when the rewards are drawn, so building the chest succeeds and the failure comes
        /// during the grant.
        /// </summary>
        public override IReward[] GetRewards(EcsContexts contexts) => throw new InvalidDataException();
    }
}
