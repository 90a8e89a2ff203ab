using Mosslight.Harness;

namespace Mosslight.Game.Tests.Progression;

public sealed class ChestTests
{
    [Fact]
    public void Cards_are_sorted_capped_at_nine_and_gone_by_the_next_chest()
    {
        using var game = HeadlessGame.Start(Saves.Veteran());

        Assert.Equal(["5", "7"],
            Open(game, "Chest_wooden", new SoftCurrencyReward(7), new BigSoftCurrencyReward(9), new HardCurrencyReward(5)));
        game.DismissNotice();

        Assert.Equal(
            Enumerable.Range(1, 9).Select(amount => $"{amount}"),
            Open(game, "Chest_golden", [.. Enumerable.Range(1, 12).Select(amount => new SoftCurrencyReward(amount))]));
        Assert.Equal(7 + 9 + 78, game.SoftCurrency);
    }

    [Fact]
    public void A_chest_whose_art_is_missing_can_still_be_opened_and_collected()
    {
        using var game = HeadlessGame.Start(Saves.Veteran());
        var view = game.Window<ChestView>();
        var errors = new List<string>();

        var granted = game.Get<IFinanceProcessor>().Process(new ChestReward("Window/Chest/WeeklyChest", []) { ViewId = "Lost" });
        game.RunUntil(() =>
        {
            errors.AddRange(game.Log.TakeErrors());
            return view.IsVisible;
        });
        game.Tap(view.OpenChestButton);
        game.RunUntil(() => game.CanTap(view.CollectButton));
        game.Tap(view.CollectButton);

        Assert.All(errors, error => Assert.Contains("Lost", error));
        Assert.True(granted.IsCompleted);
    }

    [Fact]
    public void A_chest_left_before_it_is_collected_is_done_while_it_is_still_on_show()
    {
        using var game = HeadlessGame.Start(Saves.Veteran());
        var view = game.Window<ChestView>();
        bool? wasOnShow = null;
        game.Get<IFinanceProcessor>()
            .Process(new ChestReward("Window/Chest/WeeklyChest", []) { ViewId = "Chest_wooden" })
            .Done(() => wasOnShow = view.Chest is not null);
        game.RunUntil(() => view.IsVisible);

        game.Screens.Enter<CoreGameState>();

        Assert.True(wasOnShow);
        Assert.Null(view.Chest);
    }

    /// <returns>The amounts on the cards, in order.</returns>
    private static string[] Open(HeadlessGame game, string viewId, params IReward[] rewards)
    {
        var view = game.Window<ChestView>();
        game.RunUntil(() => view.View.IsHidden && game.Window<NoticeRewardView>().View.IsHidden);
        game.Get<IFinanceProcessor>()
            .Process(new ChestReward("Window/Chest/WeeklyChest", []) { ViewId = viewId, AdditionalRewards = rewards }).Done();
        game.RunUntil(() => view.IsVisible);
        game.Tap(view.OpenChestButton);
        game.RunUntil(() => game.CanTap(view.CollectButton));

        string[] amounts = [.. view.Container.Object.GetAllInChildren<CurrencyItemView>()
            .Select(card => card.Object.GetAllInChildren<Label>()[^1].Text)];
        Assert.False(game.Window<NoticeRewardView>().IsVisible);
        game.Tap(view.CollectButton);
        return amounts;
    }
}
