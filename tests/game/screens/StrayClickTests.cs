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
    /// Which way the taps after the first one stray from it on a coin bubble, in parts of the bubble's half size from its
    /// middle.
    /// </summary>
    private static readonly Vector2[] Spread =
        [new(1f, 1f), new(-1f, -1f), new(1f, -1f), new(-1f, 1f), new(0f, 1f), new(-1f, 0f), new(0.5f, -0.5f)];

    public static TheoryData<int, int, double, string> Hands { get; } = MakeHands();

    /// <summary>
    /// A player taps a building's coins again and again without looking: the first tap collects, and the ones after it fall
    /// where the coins were, on the building's bar and then on its panel if it opened there.
    /// </summary>
    /// <param name="pace">Seconds from one tap to the next.</param>
    /// <param name="hand">Where the taps fall, and how: by mouse unless by touch, let go at once unless pressed long.</param>
    [Theory]
    [MemberData(nameof(Hands))]
    public void No_tap_on_coins_spends_anything_at_any_pace_anywhere_on_the_bubble(int width, int height, double pace, string hand)
    {
        using var game = StartAtCoins(width, height, out var bakery, out var place);
        var bubble = game.ViewOf<ProductionReadyView>(bakery)!.CollectButton.UiRect;
        var halfSize = (bubble.LocalToScreen(bubble.Rect.Max) - bubble.LocalToScreen(bubble.Rect.Min)) / 2;
        var (before, collected) = (game.SoftCurrency, bakery.accumulatedProduct.Value);
        var pressSeconds = hand.Contains("pressed long") ? 0.35 : 0.0;

        // A little apart is some 12 pixels at 540 by 960; all over it reaches to its rim.
        var reach = hand.StartsWith("a little apart", StringComparison.Ordinal) ? 0.33f :
            hand.StartsWith("all over it", StringComparison.Ordinal) ? 0.9f : 0f;

        var coins = before;
        for (var tap = 0; tap <= Spread.Length; tap++)
        {
            var point = tap == 0 ? place : place + Spread[tap - 1] * halfSize * reach;
            var pointerId = hand.Contains("by touch") ? tap + 1 : 0;
            game.Send(new InputEvent(InputKind.PointerDown, point, pointerId));
            game.Run(pressSeconds);
            game.Send(new InputEvent(InputKind.PointerUp, point, pointerId));
            game.Run(pace - pressSeconds);

            Assert.True(game.SoftCurrency >= coins, $"Tap {tap} spent coins.");
            coins = game.SoftCurrency;
        }

        Assert.Equal(1, bakery.buildingConfig.UpgradeCount);
        Assert.True(game.SoftCurrency >= before + collected, "The first tap collected nothing.");
    }

    /// <summary>
    /// The panel is the player's once the pointer has left the place where the coins were: a click on the building opens it
    /// there, a second click at once where the first came is the same click, and on Upgrade a click buys at once, quick
    /// clicks buy one each and a hold buys several.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1920, 1080)]
    public void After_taps_on_coins_a_player_who_moves_off_opens_the_panel_and_buys_with_each_click_and_a_hold(
        int width, int height)
    {
        using var game = StartAtCoins(width, height, out var bakery, out var place);
        for (var tap = 0; tap < 3; tap++)
        {
            game.Tap(place);
            game.Run(TapEvery);
        }

        Assert.False(bakery.isMidUpgrade, "The taps on coins opened the panel.");

        game.Send(new InputEvent(InputKind.PointerMove, place - new Vector2(0, height / 4f)));
        game.Tap(place);
        game.Tap(place);
        var buy = game.ViewOf<BuildingUpgradeView>(bakery)!.BuyButton;
        Assert.True(PointerDispatcher.ObjectAt(place)?.IsWithin(buy.Object), "The panel's button is elsewhere.");
        Assert.Equal(1, bakery.buildingConfig.UpgradeCount);

        var upgrade = buy.UiRect.ScreenCenter;
        game.Send(new InputEvent(InputKind.PointerMove, upgrade));
        game.Tap(upgrade);
        Assert.Equal(2, bakery.buildingConfig.UpgradeCount);

        for (var click = 0; click < 3; click++)
        {
            game.Run(ClickEvery);
            game.Tap(upgrade);
        }

        Assert.Equal(5, bakery.buildingConfig.UpgradeCount);

        game.Press(upgrade);
        game.Run(1.05);
        game.Release(upgrade);
        Assert.InRange(bakery.buildingConfig.UpgradeCount, 8, int.MaxValue);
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

    private static TheoryData<int, int, double, string> MakeHands()
    {
        var hands = new TheoryData<int, int, double, string>();
        foreach (var (width, height) in new[] { (540, 960), (1920, 1080) })
            foreach (var pace in new[] { 0.3, 0.7, 1.3, 2.0 })
                foreach (var hand in new[] { "at one point", "a little apart", "all over it" })
                    hands.Add(width, height, pace, hand);

        // Presses long enough to be holds, and fingers.
        hands.Add(1920, 1080, 0.7, "all over it, pressed long");
        hands.Add(540, 960, 1.3, "all over it, by touch");
        return hands;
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
