using Mosslight.Harness;

namespace Mosslight.Game.Tests.Screens;

/// <summary>Clicks meant for one thing that something else, newly on screen, must not take.</summary>
public sealed class StrayClickTests
{
    private const double ClickEvery = 0.15;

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
}
