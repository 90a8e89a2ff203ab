/*
 * Checks what time spent away from the game brings: earnings offered in the welcome back window,
 * the ways to take or multiply them, and global timers that go on counting. MinimiseFor simulates
 * the absence. The earnings tests start at ten coins a second, and ComeBack adds five minutes
 * away, so that 1,500 coins wait in the window.
 */
using Mosslight.Harness;

namespace Mosslight.Game.Tests.Progression;

public sealed class WelcomeBackTests
{
    /// <summary>
    /// At ten a second, 300 seconds pay 300 * 10 / 2 = 1,500. Ten hours count as two, 7,200 * 10 /
    /// 2 = 36,000. An absence of 290 seconds is too short to pay, and a clock set back pays
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(290, 0)]
    [InlineData(300, 1_500)]
    [InlineData(36_000, 36_000)]
    [InlineData(-5_000, 0)]
    public void Time_away_pays_half_the_income_for_at_most_two_hours(int secondsAway, int coins)
    {
        using var game = StartEarningTenPerSecond();

        game.MinimiseFor(TimeSpan.FromSeconds(secondsAway));
        game.Run(1);

        Assert.Equal(coins, game.SoftCurrency);
        Assert.Equal(coins > 0, game.Window<WelcomeBackView>().IsVisible);
    }

    [Fact]
    public void Closing_is_held_back_for_a_moment_and_keeps_the_base_income()
    {
        using var game = ComeBack(out var view);
        Assert.False(view.CloseEnabled);

        game.RunUntil(() => view.CloseEnabled, limitSeconds: 1.5);
        game.Tap(view.CloseableView.Buttons.Last());
        game.RunUntil(game.Overlay.IsActive<EmptyPauseOverlayGameState>);
        // Restarting proves that the coins reached the save and not only the running game.
        game.Restart();

        Assert.Equal(1_500, game.SoftCurrency);
    }

    [Fact]
    public void A_video_doubles_the_earnings()
    {
        using var game = ComeBack(out var view);

        game.RunUntil(() => view.AdsButton.Interactable);
        game.Tap(view.AdsButton);
        game.RunUntil(game.Overlay.IsActive<EmptyPauseOverlayGameState>);

        Assert.Equal(3_000, game.SoftCurrency);
    }

    [Fact]
    public void Gems_triple_the_earnings_and_a_double_click_pays_once()
    {
        using var game = ComeBack(out var view);
        var button = view.BuyButton.UiRect.ScreenCenter;

        // The same point is tapped twice, with its position taken beforehand since the window may
        // be closing by the second tap.
        game.Tap(button);
        game.Tap(button);

        // Three times 1,500 is 4,500, and 10 of the 100 gems are spent; a second charge would
        // leave fewer than 90.
        Assert.Equal((4_500, 90), (game.SoftCurrency, game.HardCurrency));
    }

    [Theory]
    [InlineData(30, 20)]
    [InlineData(90, 0)]
    [InlineData(-100_000, 60)]
    public void Global_timers_count_real_time_within_their_bounds(int secondsAway, float left)
    {
        using var game = HeadlessGame.Start(Saves.Veteran());
        var entity = game.Game.CreateEntity();
        // Starts at 50 with a bound of 60: 30 seconds away leave 20, 90 seconds stop at 0, and a
        // clock set far back stops at 60.
        entity.AddGlobalTimer(50, 60);

        game.MinimiseFor(TimeSpan.FromSeconds(secondsAway));

        Assert.Equal(left, entity.globalTimer.Current, tolerance: 0.1);
    }

    [Fact]
    public void Quick_looks_at_a_busy_district_do_not_pile_up_floating_texts()
    {
        using var game = HeadlessGame.Start(Saves.Veteran(level: 5, opened: 24, automated: true));
        game.Run(10);

        // Only 0.2 seconds pass between absences of an hour, so the texts of one return have
        // little time to go before the next ones come.
        for (var look = 0; look < 6; look++)
        {
            game.MinimiseFor(TimeSpan.FromHours(1));
            game.Run(0.2);
        }

        Assert.Empty(game.Log.TakeErrors());
    }

    // With no building open, nothing works the income out anew.
    private static HeadlessGame StartEarningTenPerSecond()
    {
        var game = HeadlessGame.Start(Saves.Veteran(gems: 100));
        game.Game.ReplaceSummaryIncome(10);
        return game;
    }

    private static HeadlessGame ComeBack(out WelcomeBackView view)
    {
        var game = StartEarningTenPerSecond();
        game.MinimiseFor(TimeSpan.FromSeconds(300));
        // Half a second is enough for the window to appear but not for closing to be allowed,
        // which one of the tests relies on.
        game.Run(0.5);
        view = game.Window<WelcomeBackView>();
        return game;
    }
}
