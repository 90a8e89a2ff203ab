using Mosslight.Content;
using Mosslight.Content.Shell;

namespace Mosslight.Gallery.Pages;

/// <summary>Every window, overlay and tutorial line as the running game shows it, in each language.</summary>
public static class ScreenPages
{
    [Page("screens-loader")]
    public static void Loader(Studio studio)
    {
        foreach (var language in ScreenTour.Languages)
        {
            using var engine = studio.StartEngine();
            GameContent.Install();
            Localization.CurrentLanguage = language;
            LoadingScreen.Build().Object.GetInChildren<LoaderView>()!.SetProgressValue(0.6f);
            engine.Run(1);
            studio.Save(language.ToLowerInvariant());
        }
    }

    [Page("screens-tutorial")]
    public static void Tutorial(Studio studio) => Walk(studio, tour => tour.Tutorial());

    [Page("screens-overlays")]
    public static void Overlays(Studio studio) => Walk(studio, tour => tour.Overlays());

    [Page("screens-edges")]
    public static void Edges(Studio studio) => Walk(studio, tour => tour.Edges());

    /// <summary>
    /// The teahouse's unlock callout with its building at the window's left edge: first alone, then stepped aside for the
    /// power offer's badge that comes in beside it.
    /// </summary>
    [Page("screens-callout-at-edge")]
    public static void CalloutAtEdge(Studio studio)
    {
        foreach (var language in ScreenTour.Languages)
        {
            using var game = HeadlessGame.Launch(
                Saves.Veteran(opened: 5, coins: 1e6).With((player, _) => player.AvailableOffers = true),
                EventPlay.Only<IncreaseCharacterPowerEventModel>(restSeconds: 20) with { Host = studio.Host });
            Localization.CurrentLanguage = language;
            game.WaitForLevel();
            var teahouse = game.Building(6);

            // The first offer is there from the start; its badge comes back a while after it has run out.
            var offer = game.FindOffer(game.WaitForOffer<IncreaseCharacterPowerEventModel>())!;
            game.RunUntil(() => !game.CanTap(offer.Button), limitSeconds: 200);
            game.DragTo(teahouse, new Vector2(0.01f, 0.7f));
            game.Run(0.6);
            studio.Save($"{language.ToLowerInvariant()}-1-alone");

            game.WaitForOffer<IncreaseCharacterPowerEventModel>();
            game.Run(1);
            studio.Save($"{language.ToLowerInvariant()}-2-by-badge");
        }
    }

    /// <summary>
    /// Bubbles that the bottom panel pushes up: the bakery's coin bubble by the windmill, and the coin bubbles of the farm and
    /// the bakery below the "+3 levels" offer over a building, with the camera panned north.
    /// </summary>
    [Page("screens-pushed-bubbles")]
    public static void PushedBubbles(Studio studio)
    {
        foreach (var language in ScreenTour.Languages)
        {
            var name = language.ToLowerInvariant();
            using (var game = HeadlessGame.Launch(Saves.Veteran(opened: 3, coins: 900), new GameSetup(Host: studio.Host)))
            {
                Localization.CurrentLanguage = language;
                game.WaitForLevel();
                var bakery = game.Building(1);
                game.RunUntil(() => game.ViewOf<ProductionReadyView>(bakery)!.Content.ActiveSelf, limitSeconds: 60);
                foreach (var (stop, y) in new[] { ("1-bakery-low", 0.2f), ("2-bakery-at-panel", 0.14f), ("3-bakery-under-panel", 0.08f) })
                {
                    game.DragTo(bakery, new Vector2(0.5f, y));
                    CloseUpgradePanels(game);
                    studio.Save($"{name}-{stop}");
                }
            }

            using (var game = HeadlessGame.Launch(
                       Saves.Veteran(opened: 2).With((player, _) => player.AvailableOffers = true),
                       EventPlay.Only<SingleBuildingLevelUpEventModel>(restSeconds: 1) with { Host = studio.Host }))
            {
                Localization.CurrentLanguage = language;
                game.WaitForLevel();
                game.RunUntil(() => game.ViewOf<ProductionReadyView>(game.Building(2))!.Content.ActiveSelf &&
                    game.ViewOf<ProductionReadyView>(game.Building(1))!.Content.ActiveSelf, limitSeconds: 60);
                var offered = game.WaitForOffer<SingleBuildingLevelUpEventModel>();
                foreach (var (stop, y) in new[] { ("4-offer-panned-north", 0.3f), ("5-offer-by-panel", 0.22f), ("6-offer-by-a-name", 0.24f), ("7-offer-lower", 0.18f) })
                {
                    game.DragTo(game.Building(offered.buildingNumber.Value), new Vector2(0.5f, y));
                    CloseUpgradePanels(game);
                    studio.Save($"{name}-{stop}");
                }
            }
        }
    }

    /// <summary>
    /// The windmill high in the window: its "+3 levels" offer stepping aside from over its coin bubble, its tail still at the
    /// windmill, at two heights; then, with no offer, its coin bubble by the windmill's walls while the roof is under the coin
    /// counter.
    /// </summary>
    [Page("screens-bubbles-by-building")]
    public static void BubblesByBuilding(Studio studio)
    {
        // The coin counter stands further left of the middle in a tall window than in a wide one.
        var underCounter = studio.ScreenSize.X > studio.ScreenSize.Y ? new Vector2(0.45f, 0.96f) : new Vector2(0.3f, 0.965f);
        foreach (var language in ScreenTour.Languages)
        {
            var name = language.ToLowerInvariant();
            foreach (var offers in new[] { true, false })
            {
                using var game = HeadlessGame.Launch(
                    Saves.WindmillToLevelUp(offers),
                    EventPlay.Only<SingleBuildingLevelUpEventModel>(restSeconds: 1) with { Host = studio.Host });
                Localization.CurrentLanguage = language;
                game.WaitForLevel();
                var windmill = game.Building(3);
                game.RunUntil(() => game.ViewOf<ProductionReadyView>(game.Building(1))!.Content.ActiveSelf &&
                    game.ViewOf<ProductionReadyView>(windmill)!.Content.ActiveSelf, limitSeconds: 60);
                if (!offers)
                {
                    game.DragTo(windmill, underCounter);
                    CloseUpgradePanels(game);
                    studio.Save($"{name}-3-roof-under-counter");
                    continue;
                }

                game.WaitForOffer<SingleBuildingLevelUpEventModel>();
                foreach (var (stop, y) in new[] { ("1-offer-aside", 0.76f), ("2-offer-aside-higher", 0.85f) })
                {
                    game.DragTo(windmill, new Vector2(0.5f, y));
                    CloseUpgradePanels(game);
                    studio.Save($"{name}-{stop}");
                }
            }
        }
    }

    // The last short drag can land as a click on a building; its panel is not what these pictures are about.
    private static void CloseUpgradePanels(HeadlessGame game)
    {
        foreach (var open in game.Game.GetGroup(GameMatcher.MidUpgrade).GetEntities())
            open.isMidUpgrade = false;
        game.Run(0.6);
    }

    [Page("screens-late")]
    public static void LateGame(Studio studio) => Walk(studio, tour => tour.LateGame());

    [Page("screens-menus")]
    public static void Menus(Studio studio) => Walk(studio, tour => tour.Menus());

    [Page("screens-events")]
    public static void Events(Studio studio) => Walk(studio, tour => tour.Events());

    [Page("screens-rewards")]
    public static void Rewards(Studio studio) => Walk(studio, tour => tour.Rewards());

    [Page("screens-dialogs")]
    public static void Dialogs(Studio studio) => Walk(studio, tour => tour.Dialogs());

    /// <summary>One language is enough: what changes here is the world.</summary>
    [Page("screens-camera")]
    public static void Camera(Studio studio) => new ScreenTour("English", studio.Host, studio.Save).Camera();

    private static void Walk(Studio studio, Action<ScreenTour> route)
    {
        foreach (var language in ScreenTour.Languages)
            route(new ScreenTour(language, studio.Host, stop => studio.Save($"{language.ToLowerInvariant()}-{stop}")));
    }
}
