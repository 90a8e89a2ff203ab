/*
 * Checks the counters and panels of the HUD, some in a whole headless game and some alone on a
 * test engine. The game tests tap real buttons and read the labels that result, and one of them
 * walks through several windows in two languages. The tests on the bare engine set values directly
 * and measure scale, width or text, which lets them choose the frame time and the exact input.
 */
using Mosslight.Content.Hud;
using Mosslight.Harness;

namespace Mosslight.Game.Tests.Screens;

public sealed class HudTests
{
    [Fact]
    public void The_bottom_panel_sells_power_until_the_coins_run_out()
    {
        using var game = HeadlessGame.Start(Saves.Veteran(coins: 5000));
        var power = game.Window<BottomMainScreenView>().Power;
        var before = power.Value.Text;

        // The limit of 100 taps only keeps the loop finite. The disabled button checked below
        // shows that the coins ended it, and the range up to 4999 demands that something was
        // spent.
        for (var taps = 0; taps < 100 && game.CanTap(power.Button); taps++)
            game.Tap(power.Button);

        Assert.NotEqual(before, power.Value.Text);
        Assert.InRange(game.SoftCurrency, 0, 4999);
        Assert.False(power.Button.Interactable);
        Assert.Equal($"{game.SoftCurrency}", game.Window<SoftCurrencyView>().Object.GetInChildren<Label>()!.Text);
    }

    [Fact]
    public void A_counter_swings_ten_times_about_its_rest_scale_and_starts_again_from_it()
    {
        // Frames of 2 ms make the 200 steps cover 0.4 seconds, fine enough to sample both sides of
        // each swing.
        using var engine = new TestEngine { FrameTime = 0.002f };
        var label = Counters.Build().Soft.Object.GetInChildren<Label>()!;
        // A rest scale other than 1 shows that the counter swings about its own Scale.
        var counter = new SceneObject("Counter").Add(new SoftCurrencyView(label) { Scale = new Vector3(1.5f) });
        List<float> scales = [];

        counter.SetValue(5);
        for (var frame = 0; frame < 200; frame++)
        {
            engine.Step();
            scales.Add(label.Transform.LocalScale.X - 1.5f);
        }

        // Samples close to rest are dropped, because their sign says nothing. A swing is a run of
        // equal signs, so ten swings give nine changes: + + - - + would be three swings and two
        // changes.
        var sides = scales.Where(offset => MathF.Abs(offset) > 1e-4f).Select(MathF.Sign).ToList();
        Assert.Equal(9, sides.Zip(sides.Skip(1)).Count(pair => pair.First != pair.Second));
        Assert.Equal(new Vector3(1.5f), label.Transform.LocalScale);

        counter.SetValue(6);
        engine.Run(0.05);
        // This value arrives in the middle of a swing. The scale must be back at rest at once,
        // before another frame, or repeated changes would build on each other.
        counter.SetValue(7);
        Assert.Equal(new Vector3(1.5f), label.Transform.LocalScale);
    }

    [Theory]
    [InlineData("English")]
    [InlineData("Russian")]
    public void Every_text_of_the_field_and_its_windows_is_translated_and_fits(string language)
    {
        using var game = HeadlessGame.Launch(Saves.Veteran(opened: 3, coins: 123_456_789, gems: 12_345));
        // The language is set between launch and level, so the level comes up in it.
        Localization.CurrentLanguage = language;
        game.WaitForLevel();
        game.Game.isStarterPackAvailable = true;

        Action[] visits =
        [
            () => game.Open<HyperUpgradesView>(game.Window<BottomMainScreenView>().BuildingUpgradesButton),
            () => game.Open<QualitySettingsView>(game.OpenSettings().QualityButton),
            () => game.OpenShop(),
        ];
        foreach (var visit in visits)
        {
            visit();
            Assert.All(SceneManager.FindAll<Label>(includeInactive: false), label =>
            {
                Assert.False(label.Overflows, label.Text);
                // A term without a translation shows as its key, such as
                // "Window/IncomeBoost/Refresh", where a capital follows the slash. A unit such as
                // "timer/m" has a small letter there and passes.
                Assert.DoesNotMatch("[A-Za-z]/[A-Z]", label.Text);
            });
            // A picker over the settings takes a back step of its own.
            while (game.Screens.CurrentState is not CoreGameState)
            {
                game.PressBack();
                game.Run(0.5);
            }
        }
    }

    [Fact]
    public void The_gem_counter_widens_from_the_fourth_digit_on()
    {
        using var engine = new TestEngine();
        var counter = Counters.Build().Hard;

        float WidthFor(double gems)
        {
            counter.SetValue(gems, shortString: false);
            return counter.UiRect.Size.X;
        }

        Assert.Equal(WidthFor(5), WidthFor(999));
        // 999 has no digit past the third, 1000 has one and 10,000 has two, so the gain in width
        // over 999 must double.
        Assert.Equal(2 * (WidthFor(1000) - WidthFor(999)), WidthFor(10_000) - WidthFor(999));
        Assert.True(WidthFor(1000) > WidthFor(999));
    }

    /// <summary>
    /// The multiplier doubles with each video watched: two give x4 now and x8 next, with the third
    /// entry of the list, 4, as its time. After three the list is used up, so the next stays at x8
    /// and the refresh text takes the place of a time. Seconds are cut, not rounded: 61.9 reads
    /// 01:01.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "", "x2", "10 timer/m")]
    [InlineData(61.9f, 2, "x4 01:01", "x8", "4 timer/m")]
    [InlineData(5, 3, "x8 00:05", "x8", "Window/IncomeBoost/Refresh")]
    public void The_boost_panel_shows_the_running_step_and_offers_the_next(
        float time, int watched, string running, string next, string info)
    {
        using var engine = new TestEngine();
        var panel = HudPanels.IncomeBoost();
        panel.SetAdsTime([10, 6, 4]);

        panel.SetIncomeBoostState(time, watched);

        Assert.Equal(running, panel.Timer.ActiveSelf ? $"{panel.CurrentBoostMultiplierText.Text} {panel.TimerText.Text}" : "");
        Assert.Equal((next, info), (panel.NextBoostMultiplierText.Text, panel.BoostInfoText.Text));
    }
}
