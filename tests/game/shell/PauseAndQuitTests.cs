/*
 * Checks that progress and pay for time away survive pausing, minimising, sleeping and closing the
 * game, whatever is on screen at that moment. Each test starts a headless game from a made-up
 * save, moves its clock or pause flag, and often restarts it to see what was saved. Time away is
 * worth 1800 times the summary income per hour, so a missing or double payment shows up in the
 * coins. Some tests begin a purchase or show a notice first, because the game then refuses to
 * enter its pause state.
 */
using Mosslight.Harness;

namespace Mosslight.Game.Tests.Shell;

public sealed class PauseAndQuitTests
{
    private static readonly TimeSpan Hour = TimeSpan.FromHours(1);

    [Fact]
    public void Closing_saves_what_was_played_since_the_last_autosave_even_during_a_purchase()
    {
        using var game = HeadlessGame.Start(Saves.Veteran(opened: 1, coins: 100));
        game.Game.ReplaceSoftCurrency(4321);
        game.Get<IFinanceProcessor>().Process(new InappPrice("starter_pack"));
        game.Runtime.SetPaused(true);
        // With a purchase under way the pause state is not entered, so saving on close cannot
        // depend on it.
        Assert.IsNotType<PauseOnGameState>(game.Overlay.CurrentState);

        game.Restart();

        Assert.Equal(4321, game.SoftCurrency);
        Assert.True(game.Game.GetBuildingByNumber(1)!.isOpened);
        Assert.Single(Directory.GetFiles(game.SaveFolder, "RollHistory-*"));
    }

    [Fact]
    public void Time_spent_minimised_is_paid_whether_the_window_is_restored_or_closed()
    {
        using var game = HeadlessGame.Start(Saves.Veteran(opened: 1));
        // An hour has 3600 seconds and is paid at half the income, hence 1800; the cast drops any
        // fraction of a coin.
        var hourlyPay = new BigInteger(game.Game.summaryIncome.Value * 1800);

        game.MinimiseFor(Hour);
        Assert.Equal(hourlyPay, game.SoftCurrency);
        DismissWelcomeBack(game);

        // The second absence never resumes: the game is closed while still paused, and the hour
        // has to be paid by the next start.
        game.Runtime.SetPaused(true);
        game.Clock.Advance(Hour);
        game.Restart();
        Assert.Equal(2 * hourlyPay, game.SoftCurrency);
    }

    [Fact]
    public void Closing_while_the_welcome_back_window_is_open_pays_the_time_away_exactly_once()
    {
        using var game = HeadlessGame.Start(Saves.Veteran(opened: 1));
        var income = game.Game.summaryIncome.Value;
        game.Restart(after: Hour);

        game.Restart();
        game.Restart();

        // One hour gives about 1800 times the income, and the range leaves a few seconds for play.
        // Paying again at either restart would give some 3600 times.
        Assert.InRange((double)game.SoftCurrency, income * 1799, income * 1810);
        Assert.True(game.Game.isAllowSerialization);
    }

    [Fact]
    public void A_bonus_bought_in_the_welcome_back_window_survives_closing_before_the_window_has_gone()
    {
        using var game = HeadlessGame.Start(Saves.Veteran(opened: 1, gems: 100));
        game.MinimiseFor(Hour);
        game.Run(0.5);
        game.Tap(game.Window<WelcomeBackView>().BuyButton);
        // Noted right after the tap and before any more time runs, so the restart comes while the
        // window is still there. Fewer than 100 gems shows that the purchase went through.
        var bought = (game.SoftCurrency, game.HardCurrency);

        game.Restart();

        Assert.True(bought.HardCurrency < 100);
        Assert.Equal(bought, (game.SoftCurrency, game.HardCurrency));
    }

    [Fact]
    public void A_machine_that_sleeps_with_the_welcome_back_window_open_is_paid_for_both_absences()
    {
        using var game = HeadlessGame.Start(Saves.Veteran(opened: 1));
        game.MinimiseFor(Hour);
        var hourlyPay = game.SoftCurrency;

        // The clock jumps with no pause before it, as when a machine sleeps, and only the resume
        // arrives; that alone must lead to the second hour's pay.
        game.Clock.Advance(Hour);
        game.Runtime.SetPaused(false);

        Assert.Equal(2 * hourlyPay, game.SoftCurrency);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Time_minimised_behind_a_notice_is_paid_once_although_the_pause_is_refused(bool restoresTheWindow)
    {
        using var game = HeadlessGame.Start(Saves.Veteran(opened: 1));
        var income = game.Game.summaryIncome.Value;
        // The reward puts up a notice, which makes the game refuse the pause that follows.
        game.Get<IFinanceProcessor>().Process(new HardCurrencyReward(5)).Done();
        game.Runtime.SetPaused(true);
        Assert.IsNotType<PauseOnGameState>(game.Overlay.CurrentState);

        game.Clock.Advance(Hour);
        // In one case the window comes back and the notice is dismissed before closing; in the
        // other the game closes while still minimised. Both must pay the hour once.
        if (restoresTheWindow)
        {
            game.Runtime.SetPaused(false);
            game.DismissNotice();
        }

        game.Restart();

        Assert.InRange((double)game.SoftCurrency, income * 1799, income * 1810);
    }

    [Fact]
    public void A_pause_during_the_level_start_is_ignored()
    {
        // Launch, unlike Start, leaves the level still loading, so the pause can be timed to fall
        // within the level start state.
        using var game = HeadlessGame.Launch(Saves.Veteran(opened: 1));
        game.RunUntil(() => SceneManager.LoadedScenes.Count == 2 && game.Screens.IsActive<StartLevelGameState>());

        // Pauses and resumes with no time between. No overlay state may be entered, and the level
        // must still finish loading afterwards.
        game.MinimiseFor(TimeSpan.Zero);

        Assert.Null(game.Overlay.CurrentState);
        game.WaitForLevel();
    }

    [Fact]
    public void A_paused_game_wakes_up_even_when_a_pause_would_now_be_refused()
    {
        using var game = HeadlessGame.Start(Saves.Veteran(opened: 1));
        game.Runtime.SetPaused(true);
        // The purchase begins only after the pause was accepted, so the check that would refuse a
        // pause now must not block waking up. Finished production shows that the game is running
        // again.
        game.Get<IFinanceProcessor>().Process(new InappPrice("starter_pack"));

        game.Runtime.SetPaused(false);

        game.RunUntil(() => game.Game.GetBuildingByNumber(1)!.hasAccumulatedProduct);
    }

    [Fact]
    public void A_daily_bonus_that_cannot_load_is_skipped_and_leaves_the_screen_usable()
    {
        var setup = new GameSetup(Content: catalog => catalog.Replace("DailyBonusConfig", () => throw new IOException("gone")));
        using var game = HeadlessGame.Start(Saves.Veteran().With((player, _) => player.DailyBonusUnlocked = true), setup);

        game.Tap(game.Window<EnterSettingsView>());

        Assert.IsType<SettingsGameState>(game.Screens.CurrentState);
        Assert.IsType<EmptyPauseOverlayGameState>(game.Overlay.CurrentState);
        Assert.All(game.Log.TakeErrors(), error => Assert.Contains("gone", error));
    }

    private static void DismissWelcomeBack(HeadlessGame game)
    {
        game.Run(2);
        // Takes the last close button that can be tapped now, which is why the window gets 2
        // seconds to settle first. The wait after it ends once the overlay is empty again.
        game.Tap(game.Window<WelcomeBackView>().CloseableView.Buttons.Last(game.CanTap));
        game.RunUntil(game.Overlay.IsActive<EmptyPauseOverlayGameState>, 5);
    }
}
