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

    /// <summary>
    /// The teahouse's unlock callout, in Russian where it is widest, with its building at an edge of the window, before and
    /// after the power offer's badge comes in at the left.
    /// </summary>
    /// <param name="x">Where the building's anchor is put, as a fraction of the window's width from the left.</param>
    /// <param name="y">The same of the height, from the bottom.</param>
    [Theory]
    [InlineData(540, 960, 0.01f, 0.70f)]
    [InlineData(540, 960, 0.03f, 0.52f)]
    [InlineData(540, 960, 0.985f, 0.60f)]
    [InlineData(540, 960, 0.50f, 0.97f)]
    [InlineData(400, 700, 0.01f, 0.70f)]
    [InlineData(400, 700, 0.99f, 0.30f)]
    [InlineData(1920, 1080, 0.005f, 0.75f)]
    public void A_callout_at_the_edge_is_drawn_whole_and_steps_aside_for_a_badge_no_further_than_it_must(
        int width, int height, float x, float y)
    {
        using var game = HeadlessGame.Launch(
            Saves.Veteran(opened: 5, coins: 1e6).With((player, _) => player.AvailableOffers = true),
            EventPlay.Only<IncreaseCharacterPowerEventModel>(restSeconds: 20) with
            {
                Host = host => host with { ScreenSize = new Vector2Int(width, height) },
            });
        Localization.CurrentLanguage = "Russian";
        game.WaitForLevel();
        var teahouse = game.Building(6);
        var callout = game.ViewOf<BuildingReadyToOpenView>(teahouse)!;

        // The first offer is there from the start; the badge comes back some time after it has run out.
        game.WaitForOffer<IncreaseCharacterPowerEventModel>();
        game.RunUntil(() => !IsBadgeShown(game), limitSeconds: 200);
        game.DragTo(teahouse, new Vector2(x, y));
        Assert.False(IsBadgeShown(game));
        var before = AssertInSight(game, callout);
        AssertTailPointsBack(game, teahouse, callout);

        var offer = game.FindOffer(game.WaitForOffer<IncreaseCharacterPowerEventModel>())!;
        game.Run(1);
        var badge = ScreenBounds.Of(UiRect.Of(offer.Object))!.Value;
        var after = AssertInSight(game, callout);
        AssertTailPointsBack(game, teahouse, callout);

        // Out of the badge by the shortest of its four ways that stay on screen, give or take the gap kept around the HUD.
        var screen = new Rect(Vector2.Zero, Screen.Size);
        Vector2[] ways = before.Overlaps(badge)
            ? [new(badge.XMax - before.X, 0), new(badge.X - before.XMax, 0), new(0, badge.YMax - before.Y), new(0, badge.Y - before.YMax)]
            : [Vector2.Zero];
        var least = ways.Where(way => Encloses(screen, new Rect(before.Min + way, before.Size))).Min(way => way.Length());
        Assert.InRange((after.Min - before.Min).Length(), 0, least + Gap);
    }

    /// <summary>A coin bubble at an edge, already pushed in to fit, has to move further in when its amount grows.</summary>
    [Theory]
    [InlineData(0.99f)]
    [InlineData(0.01f)]
    public void A_bubble_at_the_edge_that_grows_stays_whole_on_screen(float x)
    {
        using var game = HeadlessGame.Start(Saves.Veteran(opened: 6));
        var teahouse = game.Building(6);
        var bubble = game.ViewOf<ProductionReadyView>(teahouse)!;
        game.RunUntil(() => bubble.Content.ActiveSelf, limitSeconds: 60);
        teahouse.ReplaceAccumulatedProduct(1);
        game.DragTo(teahouse, new Vector2(x, 0.5f));
        var small = AssertInSight(game, bubble.CollectButton);

        teahouse.ReplaceAccumulatedProduct(BigInteger.Pow(10, 40) + 1);
        game.Run(0.5);

        Assert.InRange(AssertInSight(game, bubble.CollectButton).Width - small.Width, 40, float.PositiveInfinity);
    }

    /// <summary>Pixels that the overlays keep from the HUD, and a little for rounding.</summary>
    private const float Gap = 8;

    /// <returns>Where the callout stands on screen.</returns>
    private static Rect AssertInSight(HeadlessGame game, Behaviour callout)
    {
        UiLayout.Flush();
        var canvas = game.Get<SceneUIOverlayView>();
        var root = canvas.Object.Children.Single(callout.Object.IsWithin);
        var bounds = ScreenBounds.Of(root.Get<UiRect>()!)!.Value;
        var screen = new Rect(Vector2.Zero, Screen.Size);

        Assert.True(Encloses(screen, bounds), $"{bounds} is not all on screen.");
        Assert.DoesNotContain(canvas.Hud.Select(ScreenBounds.Of).OfType<Rect>(), part => part.Overlaps(bounds));
        Assert.All(
            canvas.Object.Children.Where(other => other != root && other.ActiveInHierarchy &&
                ScreenBounds.Of(other.Get<UiRect>()!) is { } drawn && drawn.Overlaps(bounds)),
            under => Assert.True(under.SiblingIndex < root.SiblingIndex, $"{under} is drawn over the callout."));
        Assert.True(game.CanTap(callout), "The callout cannot be tapped.");
        return bounds;
    }

    /// <summary>A callout moved sideways off its building has its tail moved back towards it.</summary>
    private static void AssertTailPointsBack(HeadlessGame game, GameEntity building, Behaviour callout)
    {
        var tail = callout.Object.GetInChildren<CalloutTail>()!.UiRect;
        var anchor = game.Get<Camera>(GameCameraType.World)
            .WorldToScreenPoint(game.Get<VisualsContext>().FindAnchorFor(building)!.Position).X;
        var (tailMiss, calloutMiss) = (MathF.Abs(tail.ScreenCenter.X - anchor), MathF.Abs(tail.Parent!.ScreenCenter.X - anchor));
        Assert.True(calloutMiss < 1 || tailMiss < calloutMiss, $"The tail misses by {tailMiss}, the callout by {calloutMiss}.");
    }

    private static bool IsBadgeShown(HeadlessGame game) =>
        game.FindOffer(game.FindEvent<IncreaseCharacterPowerEventModel>()) is { } offer && game.CanTap(offer.Button);

    private static bool Encloses(Rect outer, Rect inner) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.XMax <= outer.XMax && inner.YMax <= outer.YMax;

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
