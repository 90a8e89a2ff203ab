/*
 * Checks the daily bonus calendar across visits, restarts and a district arrival. Start loads a
 * save with a chosen calendar index and a bonus that is due, and Claim waits for the window, taps
 * it and returns the index stored next. Restart then reloads the game after a chosen time, which
 * shows what was really saved.
 */
using Mosslight.Harness;

namespace Mosslight.Game.Tests.Progression;

public sealed class DailyBonusTests
{
    [Fact]
    public void The_calendar_moves_one_entry_a_visit_whatever_is_missed_and_starts_over_after_its_chest()
    {
        using var game = Start(day: 4);

        Assert.Equal(5, Claim(game));
        game.DismissNotice();
        // An hour later nothing is due yet, so the window must stay away.
        game.Restart(after: TimeSpan.FromHours(1));
        Assert.False(game.Window<DailyBonusView>().IsVisible);

        game.Restart(after: TimeSpan.FromDays(1));
        Assert.Equal(6, Claim(game));

        game.Restart(after: TimeSpan.FromDays(300));
        var gems = game.HardCurrency;
        // Index 6 is the chest entry and the last one, so claiming it wraps to 0, and 300 missed
        // days change nothing.
        Assert.Equal(0, Claim(game));
        game.RunUntil(() => game.Window<ChestView>().IsVisible);
        Assert.True(game.HardCurrency > gems && double.IsInteger(game.HardCurrency));
    }

    [Fact]
    public void Quitting_before_the_notice_is_dismissed_does_not_pay_the_day_twice()
    {
        using var game = Start(day: 0);
        var gems = game.HardCurrency;

        Claim(game);
        game.RunUntil(() => game.Window<NoticeRewardView>().IsVisible);
        game.Restart();

        Assert.False(game.Window<DailyBonusView>().IsVisible);
        // The first entry pays 10 gems. They must be saved by the claim itself, not when the
        // notice is dismissed, and only once.
        Assert.Equal(gems + 10, game.HardCurrency);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_chest_claimed_on_arrival_in_a_district_is_shown_before_the_greeting(bool isNoticeWaiting)
    {
        using var game = HeadlessGame.Start(Saves.Veteran(level: 2).With((player, _) =>
        {
            player.DailyBonusUnlocked = true;
            player.DailyBonus = new DailyBonusData { Id = 6, DateTime = new DateTime(2020, 1, 1) };
            // Taking the arrival step out of the save leaves the greeting still to come.
            player.TutorialStepsPassed!.Remove(Saves.ArrivalStep(2));
        }));
        if (isNoticeWaiting)
            game.Get<RewardNoticeController>().AddToQueue(new HardCurrencyReward(1));

        Claim(game);
        // Gives the greeting time to appear, if it wrongly would, over the chest.
        game.Run(3);
        Assert.True(game.Window<ChestView>().IsVisible && !game.Bubble.IsVisible);

        Assert.True(new Monkey(game, seed: 1).FindTheWayBack());
        game.PlayTutorialUntil(() => game.HasPassedStep(Saves.ArrivalStep(2)));
    }

    [Fact]
    public void A_stored_day_beyond_the_calendar_starts_it_over()
    {
        using var game = Start(day: 40);

        // Index 40 is treated as 0, so the next one is 1.
        Assert.Equal(1, Claim(game));
    }

    private static HeadlessGame Start(byte day) => HeadlessGame.Start(Saves.Veteran().With((player, _) =>
    {
        player.DailyBonusUnlocked = true;
        player.DailyBonus = new DailyBonusData { Id = day, DateTime = new DateTime(2020, 1, 1) };
    }));

    /// <returns>The index of the next day.</returns>
    private static int Claim(HeadlessGame game)
    {
        var view = game.Window<DailyBonusView>();
        game.RunUntil(() => view.IsVisible);
        Assert.Single(view.DailyBonusItemViews, day => day.TodayPanel.ActiveInHierarchy);
        game.Tap(view.ClaimButton);
        // Read straight after the tap, before any notice is dismissed.
        return game.Game.dailyBonusProgress.Id;
    }
}
