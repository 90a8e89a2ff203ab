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
    /// after the power offer's badge comes in at the left: it stays whole on screen by its own building, or waits out of sight
    /// while the building's roof lies under the HUD.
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
    public void A_callout_at_the_edge_stays_whole_by_its_building_when_a_badge_comes_in(int width, int height, float x, float y)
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
        AssertInSightOrWaiting(game, teahouse, callout);

        game.WaitForOffer<IncreaseCharacterPowerEventModel>();
        game.Run(1);
        AssertInSightOrWaiting(game, teahouse, callout);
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

    /// <summary>
    /// The bakery's coin bubble with its building at the foot of the window, where the bottom panel pushes it up towards the
    /// windmill: it has to stay by the bakery and pay out when tapped there, or wait out of sight while the bakery is hidden.
    /// </summary>
    /// <param name="y">Where the bakery's anchor is put, as a fraction of the window's height from the bottom.</param>
    [Theory]
    [InlineData(540, 960, "Russian", 0.16f)]
    [InlineData(540, 960, "Russian", 0.12f)]
    [InlineData(540, 960, "English", 0.06f)]
    [InlineData(1920, 1080, "English", 0.14f)]
    [InlineData(1920, 1080, "Russian", 0.08f)]
    [InlineData(1600, 600, "Russian", 0.2f)]
    public void A_bubble_pushed_up_by_the_bottom_panel_stays_by_its_own_building_or_waits(
        int width, int height, string language, float y)
    {
        using var game = HeadlessGame.Launch(
            Saves.Veteran(opened: 3, coins: 900),
            new GameSetup(Host: host => host with { ScreenSize = new Vector2Int(width, height) }));
        Localization.CurrentLanguage = language;
        game.WaitForLevel();
        var bakery = game.Building(1);
        var bubble = game.ViewOf<ProductionReadyView>(bakery)!;
        game.RunUntil(() => bubble.Content.ActiveSelf, limitSeconds: 60);

        game.DragTo(bakery, new Vector2(0.5f, y));
        game.Run(0.5);

        AssertEachOverlayIsPlainlyItsBuildings(game);
        if (IsShown(game, bubble))
        {
            var coins = game.SoftCurrency;
            game.Tap(bubble.CollectButton);
            game.Run(0.5);
            Assert.True(game.SoftCurrency > coins, "The bubble did not pay out.");
        }
        else
        {
            Assert.Contains(HudParts(game),
                part => part.Contains(AnchorOnScreen(game, bakery)));
        }
    }

    /// <summary>
    /// The "+3 levels" offer over a building with the camera panned north, so that the coin bubbles of the buildings below
    /// are pushed up towards it by the bottom panel: it stays plainly its own building's, and its Free button stays
    /// uncovered and takes the click.
    /// </summary>
    [Theory]
    [InlineData(540, 960, "English", 0.3f)]
    [InlineData(540, 960, "Russian", 0.24f)]
    [InlineData(540, 960, "English", 0.18f)]
    [InlineData(1920, 1080, "Russian", 0.24f)]
    [InlineData(1600, 600, "English", 0.3f)]
    public void No_bubble_covers_the_button_of_an_offer_over_a_building(int width, int height, string language, float y)
    {
        using var game = HeadlessGame.Launch(
            Saves.Veteran(opened: 2).With((player, _) => player.AvailableOffers = true),
            EventPlay.Only<SingleBuildingLevelUpEventModel>(restSeconds: 1) with
            {
                Host = host => host with { ScreenSize = new Vector2Int(width, height) },
            });
        Localization.CurrentLanguage = language;
        game.WaitForLevel();
        var (farm, bakery) = (game.ViewOf<ProductionReadyView>(game.Building(2))!, game.ViewOf<ProductionReadyView>(game.Building(1))!);
        game.RunUntil(() => farm.Content.ActiveSelf && bakery.Content.ActiveSelf, limitSeconds: 60);
        var offered = game.WaitForOffer<SingleBuildingLevelUpEventModel>();

        game.DragTo(game.Building(offered.buildingNumber.Value), new Vector2(0.5f, y));
        game.Run(0.5);

        AssertEachOverlayIsPlainlyItsBuildings(game);
        AssertEachTailEndsAtItsOwnBuilding(game);
        AssertInSight(game, game.FindOffer(offered)!);
        AssertTheOfferLevelsUpItsBuilding(game, offered);
    }

    /// <summary>
    /// The windmill's "+3 levels" offer with the windmill high in the window, where the offer has no room over its coin
    /// bubble and has to step aside: its tail still ends at the windmill and crosses no other tail, and its Free button
    /// levels up the windmill.
    /// </summary>
    /// <param name="y">Where the windmill's anchor is put, as a fraction of the window's height from the bottom.</param>
    [Theory]
    [InlineData(540, 960, "Russian", 0.76f)]
    [InlineData(540, 960, "Russian", 0.82f)]
    [InlineData(540, 960, "Russian", 0.85f)]
    [InlineData(540, 960, "English", 0.88f)]
    [InlineData(1600, 600, "English", 0.8f)]
    [InlineData(1600, 600, "Russian", 0.9f)]
    [InlineData(1920, 1080, "Russian", 0.86f)]
    public void An_offer_that_steps_aside_keeps_its_tail_at_its_own_building(int width, int height, string language, float y)
    {
        using var game = LaunchWithTheWindmillsOffer(width, height, language, offers: true);
        var windmill = game.Building(3);
        var offered = game.WaitForOffer<SingleBuildingLevelUpEventModel>();
        Assert.Equal(3, offered.buildingNumber.Value);

        game.DragTo(windmill, new Vector2(0.5f, y));
        CloseUpgradePanels(game);

        var bounds = AssertInSight(game, game.FindOffer(offered)!);
        Assert.False(bounds.Contains(AnchorOnScreen(game, windmill) + new Vector2(0, 1)),
            "The offer covers the windmill's roof, where the tail of the coin bubble points.");
        AssertEachOverlayIsPlainlyItsBuildings(game);
        AssertEachTailEndsAtItsOwnBuilding(game);
        AssertTheOfferLevelsUpItsBuilding(game, offered);
    }

    /// <summary>
    /// The windmill's coin bubble with the windmill at the top of the window, where its roof is under the coin counter or
    /// above the window's edge while its body stands in plain view: the bubble is shown by it and pays out when tapped.
    /// </summary>
    /// <param name="x">Where the windmill's anchor is put, as a fraction of the window's width from the left.</param>
    /// <param name="y">The same of the height, from the bottom.</param>
    [Theory]
    [InlineData(540, 960, "English", 0.3f, 0.965f)]
    [InlineData(540, 960, "Russian", 0.5f, 1.02f)]
    [InlineData(1600, 600, "English", 0.45f, 0.96f)]
    [InlineData(1600, 600, "Russian", 0.45f, 1.01f)]
    [InlineData(1920, 1080, "English", 0.44f, 0.975f)]
    public void A_bubble_whose_building_is_in_view_is_shown_and_collects(
        int width, int height, string language, float x, float y)
    {
        using var game = LaunchWithTheWindmillsOffer(width, height, language, offers: false);
        var windmill = game.Building(3);
        var bubble = game.ViewOf<ProductionReadyView>(windmill)!;

        game.DragTo(windmill, new Vector2(x, y));
        CloseUpgradePanels(game);

        var anchor = AnchorOnScreen(game, windmill);
        Assert.True(!new Rect(Vector2.Zero, Screen.Size).Contains(anchor) || HudParts(game).Exists(part => part.Contains(anchor)),
            $"The windmill's roof at {anchor} is in plain view.");
        var body = BodyOnScreen(game, windmill);
        var walls = new Vector2(body.Center.X, body.Y + body.Height / 4);
        Assert.True(!HudParts(game).Exists(part => part.Contains(walls)), $"The windmill's body at {body} is not in view.");
        Assert.True(game.CanTap(bubble.CollectButton), "The bubble cannot be tapped.");
        AssertInSight(game, bubble.CollectButton);
        AssertEachOverlayIsPlainlyItsBuildings(game);
        AssertEachTailEndsAtItsOwnBuilding(game);
        var coins = game.SoftCurrency;
        game.Tap(bubble.CollectButton);
        game.Run(0.5);
        Assert.True(game.SoftCurrency > coins, "The bubble did not pay out.");
    }

    /// <summary>The bakery, the farm and the windmill at work, with coins to collect; only the windmill can be offered levels.</summary>
    private static HeadlessGame LaunchWithTheWindmillsOffer(int width, int height, string language, bool offers)
    {
        var game = HeadlessGame.Launch(
            Saves.WindmillToLevelUp(offers),
            EventPlay.Only<SingleBuildingLevelUpEventModel>(restSeconds: 1) with
            {
                Host = host => host with { ScreenSize = new Vector2Int(width, height) },
            });
        Localization.CurrentLanguage = language;
        game.WaitForLevel();
        var bubbles = new[] { 1, 3 }.Select(number => game.ViewOf<ProductionReadyView>(game.Building(number))!).ToList();
        game.RunUntil(() => bubbles.TrueForAll(bubble => bubble.Content.ActiveSelf), limitSeconds: 60);
        return game;
    }

    /// <summary>Takes an offer of levels through its Free button, which has to level up the building that it was for.</summary>
    private static void AssertTheOfferLevelsUpItsBuilding(HeadlessGame game, GameEntity offered)
    {
        var building = game.Building(offered.buildingNumber.Value);
        var levels = building.buildingConfig.UpgradeCount + ((SingleBuildingLevelUpEventModel)offered.gameEventModel.Value).Levels;
        game.WatchVideo(game.FindOffer(offered)!.Button);
        Assert.Equal(levels, building.buildingConfig.UpgradeCount);
    }

    // The last short drag can land as a click on a building; its panel is not what these tests are about.
    private static void CloseUpgradePanels(HeadlessGame game)
    {
        foreach (var open in game.Game.GetGroup(GameMatcher.MidUpgrade).GetEntities())
            open.isMidUpgrade = false;
        game.Run(0.6);
    }

    /// <summary>
    /// Every tail that is shown ends at its own building: its tip is nearer that building than any other, what it points
    /// along meets that building before any other, and it touches no other tail.
    /// </summary>
    private static void AssertEachTailEndsAtItsOwnBuilding(HeadlessGame game)
    {
        UiLayout.Flush();
        var bodies = game.Game.GetGroup(GameMatcher.BuildingNumber).GetEntities()
            .Where(building => game.Get<VisualsContext>().FindAnchorFor(building) is not null)
            .Select(building => (building.buildingNumber.Value, Body: BodyOnScreen(game, building)))
            .ToList();
        var tails = game.Get<SceneUIOverlayView>().Object.Children
            .Where(root => root.ActiveInHierarchy && OwnBuilding(game, root) is not null)
            .Select(root => (Root: root, Tail: root.GetInChildren<CalloutTail>()))
            .Where(each => each.Tail is not null)
            .Select(each => (each.Root, Building: OwnBuilding(game, each.Root)!.buildingNumber.Value, Tail: each.Tail!.UiRect))
            .ToList();
        Assert.NotEmpty(tails);
        foreach (var (root, building, tail) in tails)
        {
            // The tail's tip stands at its origin, and the tail points down its own vertical axis.
            var tip = tail.LocalToScreen(Vector2.Zero);
            var along = Vector2.Normalize(tip - tail.LocalToScreen(new Vector2(0, 1)));
            var own = bodies.Single(each => each.Value == building).Body;
            Assert.All(bodies.Where(each => each.Value != building), other => Assert.True(
                Miss(own, tip).Length() < Miss(other.Body, tip).Length(),
                $"The tail of {root} at {tip} is nearer building {other.Value} at {other.Body} than its own at {own}."));

            var met = bodies.Select(each => (each.Value, Distance: Entry(each.Body, tip, along)))
                .Where(each => each.Distance is not null).MinBy(each => each.Distance);
            Assert.True(met.Value == building, $"The tail of {root} at {tip} points along {along} at building {met.Value}, not at its own at {own}.");

            var drawn = ScreenBounds.Of(tail)!.Value;
            Assert.DoesNotContain(tails, other => other.Tail != tail && ScreenBounds.Of(other.Tail)!.Value.Overlaps(drawn));
        }
    }

    /// <summary>How far along a ray from a point it enters a rectangle, 0 from inside it; null when it misses.</summary>
    private static float? Entry(Rect box, Vector2 from, Vector2 along)
    {
        var (near, far) = (0f, float.PositiveInfinity);
        for (var axis = 0; axis < 2; axis++)
        {
            var (origin, direction, low, high) = axis == 0 ? (from.X, along.X, box.X, box.XMax) : (from.Y, along.Y, box.Y, box.YMax);
            if (MathF.Abs(direction) < 1e-6f)
            {
                if (origin < low || origin > high)
                    return null;
                continue;
            }

            var (a, b) = ((low - origin) / direction, (high - origin) / direction);
            (near, far) = (MathF.Max(near, MathF.Min(a, b)), MathF.Min(far, MathF.Max(a, b)));
        }

        return near <= far ? near : null;
    }

    /// <summary>Where a building stands on screen: the box that takes its taps, as the world camera draws it.</summary>
    private static Rect BodyOnScreen(HeadlessGame game, GameEntity building) => ScreenBounds.Of(
        game.Get<Camera>(GameCameraType.World),
        game.Get<VisualsContext>().FindAnchorFor(building)!.Object.GetInParents<BoxCollider>()!.Bounds);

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
        Assert.DoesNotContain(HudParts(game), part => part.Overlaps(bounds));
        Assert.All(
            canvas.Object.Children.Where(other => other != root && other.ActiveInHierarchy &&
                ScreenBounds.Of(other.Get<UiRect>()!) is { } drawn && drawn.Overlaps(bounds)),
            under => Assert.True(under.SiblingIndex < root.SiblingIndex, $"{under} is drawn over the callout."));
        Assert.True(game.CanTap(callout), "The callout cannot be tapped.");
        return bounds;
    }

    /// <summary>Either the callout is in sight and plainly its building's, or its building's roof is under the HUD.</summary>
    private static void AssertInSightOrWaiting(HeadlessGame game, GameEntity building, Behaviour callout)
    {
        AssertEachOverlayIsPlainlyItsBuildings(game);
        if (callout.Object.ActiveInHierarchy)
        {
            AssertInSight(game, callout);
            return;
        }

        var tail = callout.Object.GetInChildren<CalloutTail>(includeInactive: true)!.UiRect;
        var near = TailReach * Vector2.Distance(tail.LocalToScreen(Vector2.Zero), tail.LocalToScreen(Vector2.UnitX)) + Gap;
        var anchor = AnchorOnScreen(game, building);
        Assert.Contains(HudParts(game),
            part => part.Inflate(near).Contains(anchor));
    }

    /// <summary>
    /// Every overlay that is shown stands clear of the others, and no further off its own building's anchor than its tail
    /// reaches, with the tail on the side that faces the anchor; one moved off its anchor lies on no other building's name.
    /// </summary>
    private static void AssertEachOverlayIsPlainlyItsBuildings(HeadlessGame game)
    {
        UiLayout.Flush();
        var shown = game.Get<SceneUIOverlayView>().Object.Children
            .Where(overlay => overlay.ActiveInHierarchy && ScreenBounds.Of(overlay.Get<UiRect>()!) is not null)
            .Select(overlay => (Root: overlay, Bounds: ScreenBounds.Of(overlay.Get<UiRect>()!)!.Value))
            .ToList();
        var plates = SceneManager.FindAll<BuildingPlateView>()
            .Where(plate => plate.Object.ActiveInHierarchy && ScreenBounds.Of(UiRect.Of(plate.Object)) is not null)
            .Select(plate => (plate.Object.GetInParents<BuildingViewBinding>()!.BuildingNumber, Bounds: ScreenBounds.Of(UiRect.Of(plate.Object))!.Value))
            .ToList();
        Assert.NotEmpty(shown);
        Assert.NotEmpty(plates);
        foreach (var (root, bounds) in shown)
        {
            Assert.DoesNotContain(shown, other => other.Root != root && other.Bounds.Overlaps(bounds));
            if (OwnBuilding(game, root) is not { } building)
                continue;

            var anchor = AnchorOnScreen(game, building);
            var isMoved = Vector2.Distance(UiRect.Of(root).ScreenCenter, anchor) > 1;
            var under = plates.Find(plate => plate.BuildingNumber != building.buildingNumber.Value && plate.Bounds.Overlaps(bounds));
            Assert.False(isMoved && under != default, $"{root}, moved to {bounds}, lies on the name of building {under.BuildingNumber} at {under.Bounds}.");
            if (root.GetInChildren<CalloutTail>() is not { } tail)
                continue;

            var unit = Vector2.Distance(tail.UiRect.LocalToScreen(Vector2.Zero), tail.UiRect.LocalToScreen(Vector2.UnitX));
            var miss = Miss(bounds, anchor);
            var body = BodyOnScreen(game, building);

            // An offer stands high over its building even at rest, where the root of each overlay is on its anchor.
            var atRest = Miss(new Rect(bounds.Min + anchor - UiRect.Of(root).ScreenCenter, bounds.Size), anchor);
            var isByAnchor = miss.Length() <= atRest.Length() + TailReach * unit;
            Assert.True(isByAnchor || Miss(bounds, body).Length() <= TailReach * unit,
                $"{root} stands {miss} off its anchor and {Miss(bounds, body)} off its building at {body}.");
            var own = plates.Find(plate => plate.BuildingNumber == building.buildingNumber.Value);
            Assert.False(!isByAnchor && own != default && own.Bounds.Overlaps(bounds), $"{root}, moved to {bounds}, hides its own name.");

            // The tip is the tail's pivot; it is nearer what it points at than the bubble's middle unless the bubble covers it.
            var tip = tail.UiRect.LocalToScreen(Vector2.Zero);
            Assert.True(miss == Vector2.Zero || Vector2.Distance(tip, anchor) < Vector2.Distance(bounds.Center, anchor) ||
                !isByAnchor && Miss(body, tip).Length() < Miss(body, bounds.Center).Length() + 1,
                $"The tail of {root} at {tip} points away from its anchor at {anchor} and its building at {body}.");
        }
    }

    private static Vector2 Miss(Rect bounds, Vector2 point) => Vector2.Max(Vector2.Max(bounds.Min - point, point - bounds.Max), Vector2.Zero);

    private static Vector2 Miss(Rect bounds, Rect other) => Vector2.Max(Vector2.Max(bounds.Min - other.Max, other.Min - bounds.Max), Vector2.Zero);

    /// <summary>The building that an overlay floats over: that of its binding, or that of the offer it shows.</summary>
    private static GameEntity? OwnBuilding(HeadlessGame game, SceneObject root)
    {
        if (root.Get<BuildingViewBinding>() is { } binding)
            return game.Game.GetBuildingByNumber(binding.BuildingNumber);

        var offered = game.Game.GetGroup(GameMatcher.GameEventModel).FirstOrDefault(each =>
            each.hasBuildingNumber && game.FindOffer(each) is { } offer && offer.Object.IsWithin(root));
        return offered is null ? null : game.Game.GetBuildingByNumber(offered.buildingNumber.Value);
    }

    /// <summary>How far off its anchor a callout may stand, in its own units: a little more than its tail is long.</summary>
    private const float TailReach = 44;

    /// <summary>Where the parts of the HUD draw, each on its own, as the overlays see them.</summary>
    private static List<Rect> HudParts(HeadlessGame game)
    {
        var parts = new List<Rect>();
        foreach (var part in game.Get<SceneUIOverlayView>().Hud.Where(part => part.Object.ActiveInHierarchy))
            ScreenBounds.AddParts(part, parts);
        return parts;
    }

    private static Vector2 AnchorOnScreen(HeadlessGame game, GameEntity building) => game.Get<Camera>(GameCameraType.World)
        .WorldToScreenPoint(game.Get<VisualsContext>().FindAnchorFor(building)!.Position).AsVector2();

    private static bool IsShown(HeadlessGame game, ProductionReadyView bubble) =>
        bubble.Object.ActiveInHierarchy && game.CanTap(bubble.CollectButton);

    private static bool IsBadgeShown(HeadlessGame game) =>
        game.FindOffer(game.FindEvent<IncreaseCharacterPowerEventModel>()) is { } offer && game.CanTap(offer.Button);

    private static bool Encloses(Rect outer, Rect inner) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.XMax <= outer.XMax && inner.YMax <= outer.YMax;

    private static void AssertClearOfHud(HeadlessGame game)
    {
        var canvas = game.Get<SceneUIOverlayView>();
        var hud = HudParts(game).ToList();
        var shown = canvas.Object.Children.Where(overlay => overlay.ActiveInHierarchy)
            .Select(overlay => ScreenBounds.Of(overlay.Get<UiRect>()!)).OfType<Rect>().ToList();

        Assert.NotEmpty(shown);
        Assert.All(shown, overlay => Assert.DoesNotContain(hud, part => part.Overlaps(overlay)));
    }
}
