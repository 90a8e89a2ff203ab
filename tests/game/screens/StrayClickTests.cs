using Mosslight.Harness;

namespace Mosslight.Game.Tests.Screens;

/// <summary>Clicks meant for one thing that something else, newly on screen, must not take.</summary>
public sealed class StrayClickTests
{
    private const double ClickEvery = 0.15;

    // A player's steady pace at tapping coins.
    private const double TapEvery = 0.7;

    [Fact]
    public void Clicks_hammered_at_the_upgrades_window_skip_none_of_the_closing_lines()
    {
        using var game = HeadlessGame.Start(Saves.Veteran(opened: 5, coins: 1e6)
            .With((player, _) => player.TutorialStepsPassed!.Remove(Saves.ClosingStep(1))));
        var window = game.Open<HyperUpgradesView>(game.Window<BottomMainScreenView>().BuildingUpgradesButton);
        var buy = window.Object.GetAllInChildren<BaseUpgradeView>()
            .Select(row => PointerScript.FindPlace(row.UpgradeButton)).First(place => place is not null)!.Value;

        game.Building(6).SetUnlockState(UnlockState.Opened);
        var first = Localization.Get("Tutorial/CloverHollow/Done");
        var lines = new List<string>();
        for (var time = 0.0; time < 12; time += ClickEvery)
        {
            game.Tap(buy);
            game.Run(ClickEvery);
            if (game.Bubble.IsVisible && !lines.Contains(game.Bubble.BubbleText.Text))
                lines.Add(game.Bubble.BubbleText.Text);
        }

        Assert.Equal([first], lines);
        Assert.False(game.HasPassedStep(Saves.ClosingStep(1)));

        game.PlayTutorialUntil(() => game.HasPassedStep(Saves.ClosingStep(1)) || game.Bubble.BubbleText.Text != first);
        Assert.Equal(Localization.Get("Tutorial/CloverHollow/Onward"), game.Bubble.BubbleText.Text);
    }

    /// <summary>
    /// A player taps a building's coins again and again without looking: the first tap collects, and the ones after it fall
    /// on the building and then on its panel, which opens right there.
    /// </summary>
    /// <param name="pressSeconds">
    /// How long each tap keeps the button down; a slow one outlasts the delay after which holding the panel's button buys.
    /// </param>
    [Theory]
    [InlineData(540, 960, 0.0)]
    [InlineData(1920, 1080, 0.0)]
    [InlineData(540, 960, 0.35)]
    [InlineData(1920, 1080, 0.35)]
    public void Taps_on_coins_at_one_place_spend_nothing_on_the_panel_that_they_open(int width, int height, double pressSeconds)
    {
        using var game = StartAtCoins(width, height, out var bakery, out var place);
        var (before, collected) = (game.SoftCurrency, bakery.accumulatedProduct.Value);

        for (var tap = 0; tap < 6; tap++)
        {
            game.Press(place);
            game.Run(pressSeconds);
            game.Release(place);
            game.Run(TapEvery - pressSeconds);
        }

        Assert.True(bakery.isMidUpgrade, "The taps did not reach the building.");
        Assert.Equal((1, before + collected), (bakery.buildingConfig.UpgradeCount, game.SoftCurrency));
    }

    /// <summary>
    /// The panel that such taps opened under the pointer is the player's once the pointer has moved away and back, or rested:
    /// a click there buys a level and a hold buys several.
    /// </summary>
    [Theory]
    [InlineData(540, 960, true)]
    [InlineData(1920, 1080, true)]
    [InlineData(540, 960, false)]
    [InlineData(1920, 1080, false)]
    public void After_taps_on_coins_a_player_who_moves_or_rests_buys_with_a_click_and_more_with_a_hold(
        int width, int height, bool moves)
    {
        using var game = StartAtCoins(width, height, out var bakery, out var place);
        for (var tap = 0; tap < 3; tap++)
        {
            game.Tap(place);
            game.Run(TapEvery);
        }

        var panel = game.ViewOf<BuildingUpgradeView>(bakery)!;
        Assert.True(PointerDispatcher.ObjectAt(place)?.IsWithin(panel.BuyButton.Object), "The panel's button is elsewhere.");
        Assert.Equal(1, bakery.buildingConfig.UpgradeCount);

        if (moves)
        {
            game.Send(new InputEvent(InputKind.PointerMove, place + new Vector2(0, 3 * GestureTracker.DragThreshold)));
            game.Send(new InputEvent(InputKind.PointerMove, place));
        }
        else
        {
            game.Run(PointerDispatcher.SeriesGap);
        }

        game.Tap(place);
        game.Step();
        Assert.Equal(2, bakery.buildingConfig.UpgradeCount);

        game.Press(place);
        game.Run(1.05);
        game.Release(place);
        Assert.InRange(bakery.buildingConfig.UpgradeCount, 5, int.MaxValue);
    }

    /// <param name="across">Where the click lands across the drawn balloon, from -0.5 at its left rim to 0.5 at its right.</param>
    /// <param name="holdSeconds">How long the button is held while the balloon drifts on.</param>
    [Theory]
    [InlineData(0f, 0.0, 3)]
    [InlineData(-0.48f, 0.0, 1)]
    [InlineData(0.48f, 0.0, 1)]
    [InlineData(-0.45f, 0.6, 1)]
    [InlineData(0.45f, 0.6, 1)]
    public void A_click_that_lands_on_the_drifting_balloon_opens_it_and_keeps_it_open(float across, double holdSeconds, int clicks)
    {
        using var game = HeadlessGame.Start(EventPlay.Save(), EventPlay.Only<RewardEventModel>(restSeconds: 1));
        var offered = game.WaitForOffer<RewardEventModel>();
        var balloon = game.FindOffer(offered)!.Object.Children.Single(part => part.Name == "balloon").Get<UiRect>()!;

        for (var click = 0; click < clicks; click++)
        {
            var point = balloon.LocalToScreen(new Vector2(balloon.Rect.Center.X + across * balloon.Rect.Width, balloon.Rect.Center.Y));
            game.Press(point);
            game.Run(holdSeconds);
            game.Release(point);
            game.Run(ClickEvery);
        }

        game.Run(1);
        Assert.True(game.Window<GameEventWindowView>().IsVisible);
        Assert.Same(offered, game.FindEvent<RewardEventModel>());
    }

    /// <summary>A player who can afford a few levels, at the bakery once its coins are waiting.</summary>
    /// <param name="place">Where its coin bubble takes a tap.</param>
    private static HeadlessGame StartAtCoins(int width, int height, out GameEntity bakery, out Vector2 place)
    {
        var game = HeadlessGame.Start(
            Saves.Veteran(opened: 1, coins: 1000),
            new GameSetup(host => host with { ScreenSize = new Vector2Int(width, height) }));
        game.Run(2);
        game.LookAt(bakery = game.Building(1));
        var coins = game.ViewOf<ProductionReadyView>(bakery)!;
        game.RunUntil(() => game.CanTap(coins.CollectButton), limitSeconds: 60);
        place = PointerScript.FindPlace(coins.CollectButton)!.Value;
        return game;
    }
}
