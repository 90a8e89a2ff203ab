/*
 * Checks reward notices, the notice for a shortage of gems and the income booster inside a whole
 * headless game. A test starts a game from a newcomer's or a veteran's save, drives a controller
 * or taps a button, then runs game time until the expected window or state appears. The reward
 * tests split the work in two: AddToQueue only collects, and DequeAll returns the task that lasts
 * until the last notice is dismissed.
 */
using Models.RewardNotices;
using Mosslight.Harness;

namespace Mosslight.Game.Tests.Progression;

public sealed class RewardNoticeTests
{
    [Fact]
    public void Notices_come_one_at_a_time_boosters_first_and_never_pile_up()
    {
        using var game = HeadlessGame.Start(Saves.Veteran());
        var notices = game.Get<RewardNoticeController>();
        // The booster is added last and overtakes 22, though not 11, and the soft currency reward
        // gets no notice: four rewards give 11, x8, 22.
        notices.AddToQueue(new HardCurrencyReward(11));
        notices.AddToQueue(new SoftCurrencyReward(1));
        notices.AddToQueue(new HardCurrencyReward(22));
        notices.AddToQueue(new AdsBoosterNoticeRewardModel(5, 8, 600));
        var run = notices.DequeAll();

        foreach (var expected in (string[])["11", "x8", "22"])
        {
            var view = game.Window<NoticeRewardView>();
            // A second call during the run must hand back the same task, or two runs would show
            // notices over each other.
            Assert.Same(run, notices.DequeAll());
            Assert.Contains(view.Object.GetAllInChildren<Label>(includeInactive: true), label => label.Text.EndsWith(expected));
            // One child under each root shows that the items of the notice before were removed
            // when the window was filled again.
            Assert.All([view.RewardRoot, view.BottomInfoRoot, view.CloseItemRoot], root => Assert.Single(root.Children));
            game.DismissNotice();
        }

        Assert.True(run.IsCompleted);
        Assert.False(notices.IsActive || game.IsLocked);
    }

    [Fact]
    public void Rewards_before_the_tutorial_is_passed_get_no_notice()
    {
        using var game = HeadlessGame.Start();

        game.Get<RewardNoticeController>().AddToQueue(new HardCurrencyReward(1));

        Assert.True(game.Get<RewardNoticeController>().IsQueueEmpty);
    }

    [Fact]
    public void A_queue_cleared_while_it_waits_for_a_step_shows_nothing()
    {
        using var game = HeadlessGame.Start();
        var notices = game.Get<RewardNoticeController>();
        // Set by hand, the flag lets the reward into the queue while a tutorial step is still
        // open, so the run has to wait.
        game.Game.isTutorialPassed = true;
        notices.AddToQueue(new HardCurrencyReward(1));
        var run = notices.DequeAll();

        notices.ClearQueue();
        game.Get<TutorialController>().CompleteLastStepOfLevel();
        game.Run(1);

        Assert.True(run.IsCompleted);
        Assert.False(notices.IsActive || game.Window<NoticeRewardView>().IsVisible);
    }

    [Fact]
    public void A_shortage_of_gems_names_the_difference_and_leads_to_the_shop()
    {
        using var game = HeadlessGame.Start(Saves.Veteran());
        var view = game.Window<NoticeNotEnoughResource>();
        game.Game.ReplaceHardCurrency(30);

        // With 30 gems held against a price of 100, the notice must name 70.
        game.Get<IFinanceProcessor>().Process(new HardCurrencyPrice(100)).Done();
        game.RunUntil(() => view.IsVisible);
        Assert.Contains("70", view.Description.Text);
        game.Tap(view.AcceptButton!);

        game.RunUntil(() => view.View.IsHidden);
        Assert.IsType<ShopGameState>(game.Screens.CurrentState);
    }

    [Fact]
    public void A_shortage_notice_goes_when_another_screen_opens()
    {
        using var game = HeadlessGame.Start(Saves.Veteran());
        var view = game.Window<NoticeNotEnoughResource>();
        game.Get<NoticeMediator>().Notify(new HardCurrencyPrice(game.HardCurrency + 1));
        game.RunUntil(() => view.IsVisible);

        game.Screens.Enter<SystemDialogGameState>();
        game.Run(1);

        Assert.True(view.View.IsHidden);
    }

    [Fact]
    public void Videos_climb_the_booster_ladder_until_the_booster_runs_out()
    {
        using var game = HeadlessGame.Start(Saves.Veteran());
        var placements = new List<string>();
        game.Get<IncomeBoostController>().OnProposalAds += placements.Add;
        var booster = game.Game.GetGroup(GameMatcher.AdBoosterViewCount).Single();

        // ToList makes the four videos play here; left lazy, they would play inside the assertion,
        // after the timer was cut short.
        var climb = Enumerable.Range(0, 4).Select(_ => Watch()).ToList();
        // The second that follows outlasts this timer, so the fifth video starts at 2 again.
        booster.ReplaceTimer(0.1f, 1);
        game.Run(1);

        Assert.Equal([2, 4, 8, 8, 2], [.. climb, Watch()]);
        Assert.Equal(["X2", "X4", "X8", "X8", "X2"], placements.Select(placement => placement[^2..]));

        float Watch()
        {
            var button = game.Window<IncomeBoostView>().AdButton;
            game.RunUntil(() => game.Get<IFinanceProcessor>().IsEnough(new RewardedVideoPrice("")) && game.CanTap(button));
            game.Tap(button);
            game.DismissNotice();
            return booster.booster.Value;
        }
    }
}
