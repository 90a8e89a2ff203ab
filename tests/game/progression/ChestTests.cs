/*
 * Plays chest rewards through a headless game, from the granting of a reward to the closing of the
 * chest window. A test hands a ChestReward to the finance processor, waits for the window, taps it
 * open and then collects or leaves. Open wraps that whole path and returns the amounts shown,
 * while the other tests walk it themselves to look at a moment in between.
 */
using Mosslight.Harness;

namespace Mosslight.Game.Tests.Progression;

public sealed class ChestTests
{
    [Fact]
    public void Cards_are_sorted_capped_at_nine_and_gone_by_the_next_chest()
    {
        using var game = HeadlessGame.Start(Saves.Veteran());

        // The hard currency card comes first although it was given last, and the 9 is not among
        // the amounts read.
        Assert.Equal(["5", "7"],
            Open(game, "Chest_wooden", new SoftCurrencyReward(7), new BigSoftCurrencyReward(9), new HardCurrencyReward(5)));
        // Open waits until the notice is hidden, so the one from this chest has to go before the
        // next call.
        game.DismissNotice();

        Assert.Equal(
            Enumerable.Range(1, 9).Select(amount => $"{amount}"),
            Open(game, "Chest_golden", [.. Enumerable.Range(1, 12).Select(amount => new SoftCurrencyReward(amount))]));
        // The twelve rewards add up to 78, so the 10, 11 and 12 that got no card are paid all the
        // same.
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
            // Errors are gathered at each check until the window shows, and they may only concern
            // the missing view.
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
        // Stays null if the callback never runs, which fails the assertion just as false would.
        bool? wasOnShow = null;
        game.Get<IFinanceProcessor>()
            .Process(new ChestReward("Window/Chest/WeeklyChest", []) { ViewId = "Chest_wooden" })
            .Done(() => wasOnShow = view.Chest is not null);
        game.RunUntil(() => view.IsVisible);

        game.Screens.Enter<CoreGameState>();

        Assert.True(wasOnShow);
        Assert.Null(view.Chest);
    }

    [Fact]
    public void A_card_swings_to_and_fro_as_it_flies_in_and_lands_upright()
    {
        using var game = HeadlessGame.Start(Saves.Veteran());
        var view = game.Window<ChestView>();
        game.Get<IFinanceProcessor>().Process(new ChestReward("Window/Chest/WeeklyChest", [])
        {
            ViewId = "Chest_wooden",
            AdditionalRewards = [new SoftCurrencyReward(7)],
        }).Done();
        game.RunUntil(() => view.IsVisible);
        game.Tap(view.OpenChestButton);
        // Remains null until some card has an active pin, which is the start of its flight.
        UiRect? pin = null;
        game.RunUntil(() => (pin = view.Container.Object.GetAllInChildren<RewardItemView>()
            .Select(card => card.CardPinTransform).FirstOrDefault(each => each.Object.ActiveSelf)) is not null);

        // Fine steps, so that no swing is missed between two frames.
        game.FrameTime = 1f / 2000;
        var (angle, turning, reversals) = (Angle(pin!), 0f, 0);
        for (var step = 0; step < 1000; step++)
        {
            game.Step();
            var change = Angle(pin!) - angle;
            // Takes the shorter way round: from 359 to 1 degree the raw change is -358, and adding
            // 360 makes it 2.
            change -= 360 * MathF.Round(change / 360);
            angle = Angle(pin!);
            // A negative product means that the direction has flipped. The first movement cannot
            // count, because turning is still zero.
            if (change * turning < 0)
                reversals++;
            // A frame without movement keeps the last direction, so a pause at the end of a swing
            // does not hide the reversal.
            if (change != 0)
                turning = change;
        }

        Assert.InRange(reversals, 9, 11);
        Assert.Equal(0, angle, 0.01f);
    }

    /// <summary>
    /// For a turn about Z alone, Z and W are the sine and cosine of half the angle, hence the
    /// doubling: 90 degrees has equal parts, giving 45 times 2.
    /// </summary>
    private static float Angle(UiRect pin) =>
        float.RadiansToDegrees(2 * MathF.Atan2(pin.Transform.LocalRotation.Z, pin.Transform.LocalRotation.W));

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

        // Read before Collect is tapped, while the cards are still there. The amount is the last
        // label on a card.
        string[] amounts = [.. view.Container.Object.GetAllInChildren<CurrencyItemView>()
            .Select(card => card.Object.GetAllInChildren<Label>()[^1].Text)];
        Assert.False(game.Window<NoticeRewardView>().IsVisible);
        game.Tap(view.CollectButton);
        return amounts;
    }
}
