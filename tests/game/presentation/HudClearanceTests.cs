using Mosslight.Harness;

namespace Mosslight.Game.Tests.Presentation;

/// <summary>The overlays of buildings at the screen's edges, next to the heads-up display and an offer's badge.</summary>
public sealed class HudClearanceTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(400, 700)]
    [InlineData(1920, 1080)]
    public void What_floats_over_a_building_at_the_edge_is_never_under_the_hud_and_takes_its_clicks(int width, int height)
    {
        using var game = HeadlessGame.Start(
            Saves.Veteran(opened: 2, coins: 900).With((player, _) => player.AvailableOffers = true),
            EventPlay.Only<IncreaseCharacterPowerEventModel>(restSeconds: 1) with
            {
                Host = host => host with { ScreenSize = new Vector2Int(width, height) },
            });
        var (bakery, windmill) = (game.Building(1), game.Building(3));
        game.WaitForOffer<IncreaseCharacterPowerEventModel>();

        game.DragTo(bakery, new Vector2(0.08f, 0.55f));
        bakery.isMidUpgrade = true;
        game.Run(1);
        AssertClearOfHud(game);
        Assert.True(game.CanTap(game.ViewOf<BuildingUpgradeView>(bakery)!.BuyButton));

        bakery.isMidUpgrade = false;
        game.DragTo(windmill, new Vector2(0.42f, 0.88f));
        AssertClearOfHud(game);
        Assert.True(game.CanTap(game.ViewOf<BuildingReadyToOpenView>(windmill)!));
    }

    private static void AssertClearOfHud(HeadlessGame game)
    {
        var canvas = game.Get<SceneUIOverlayView>();
        var hud = canvas.Hud.Select(ScreenBounds.Of).OfType<Rect>().ToList();
        var shown = canvas.Object.Children.Where(overlay => overlay.ActiveInHierarchy)
            .Select(overlay => ScreenBounds.Of(overlay.Get<UiRect>()!)).OfType<Rect>().ToList();

        Assert.NotEmpty(shown);
        Assert.All(shown, overlay => Assert.DoesNotContain(hud, part => part.Overlaps(overlay)));
    }
}
