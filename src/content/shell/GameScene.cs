/*
 * Assembles the interface of one scene. Build first creates the views, then parents them to
 * canvases that share one camera, and last hands the same instances to the installers, so a view
 * has to be both laid out and listed to work. Windows travel as pairs with a key, which tells
 * apart two windows of one kind, such as the two shops or the two badge columns; the others use an
 * empty key.
 */
using Mosslight.Content.Events;
using Mosslight.Content.Hud;
using Mosslight.Content.Overlays;
using Mosslight.Content.Progression;
using Mosslight.Content.Settings;
using Mosslight.Content.Shop;
using Mosslight.Content.Windows;

namespace Mosslight.Content.Shell;

/// <summary>Everything that lies over a district: the overlays, the heads-up display, the windows and the tutorial.</summary>
public static class GameScene
{
    public static void Build(Scene scene)
    {
        // It draws nothing; it is the frame of reference between the canvases and the screen.
        var camera = new SceneObject("UI camera").Add(new Camera { Orthographic = true, CullingMask = 0, Background = null, Order = 10 });

        // Built before the lists because the bottom panel takes it as an argument. It is also
        // registered as a window in its own right, but is not in the hud list, which would give it
        // a second parent.
        var boost = HudPanels.IncomeBoost();
        // Each call makes new windows, so the lists are made once and reused below for both the
        // layout and the bindings. Calling either method again would bind windows that are not on
        // the canvas.
        var (hud, popups) = (HudWindows(boost), Popups());
        var (counters, flyingOffers, tutorial) = (Counters.Build(), EventWindows.FlightPath(), TutorialLayer.Build());
        var (coinShower, purchaseCover) = (RewardWindows.CoinShower(), ShopWindows.PurchaseCover());

        // The balloons drift under the overlays: a bubble over a building stays whole and takes its own clicks.
        ScreenCanvas("FlyingOffers", CanvasOrder.FlyingOffers, camera, UiRect.Of(flyingOffers.Object));
        // Later children draw over earlier ones: the counters stay visible above open popups, the
        // reward shower and purchase cover go over both, and the tutorial lies on top.
        ScreenCanvas("Game", CanvasOrder.Game, camera,
                Layer(hud.Select(each => each.Window.UiRect)).Named("Hud"),
                Layer(popups.Select(each => each.Window.UiRect)).Named("Windows").As(out var windowArea),
                counters.Root,
                Layer(coinShower.UiRect, purchaseCover.UiRect).Named("Effects").As(out var overlayRoot),
                tutorial.Root)
            .With(new UIRootView(overlayRoot, tutorial.Root, windowArea));

        // The counters, the boost and the purchase cover are added by hand because neither list
        // holds them. A new window that is placed on the canvas outside those lists needs an entry
        // here too.
        var views = new ViewsGameInstaller
        {
            Windows = [(counters.Soft, ""), (counters.Hard, ""), .. hud, (boost, ""), .. popups, (purchaseCover, "")],
            SceneOverlay = OverlayCanvas.Build(CanvasOrder.SceneOverlays, camera, [counters.Root, .. hud.Select(each => each.Window.UiRect)]),
            GatherFx = GatherEffects.Build(CanvasOrder.GatherEffects, camera),
            FlyingOffers = flyingOffers,
            WelcomeBackFx = coinShower,
            LockScreen = tutorial.LockScreen,
            Woman = tutorial.Woman,
            Mayor = tutorial.Mayor,
            Bubble = tutorial.Bubble,
            Arrow = tutorial.Arrow,
        };

        // Disposal runs backwards: the controllers go first, while the contexts and the views are still there.
        SceneScope.Install(
            scene, new CameraGameInstaller(camera), views, Templates(), new EcsGameInstaller(), new GameInstaller(), new CheatsGameInstaller());
    }

    /// <summary>
    /// Both badge columns come from the same method, so the name of the side serves as their key.
    /// </summary>
    private static (UIWindow Window, string Key)[] HudWindows(IncomeBoostView boost) =>
    [
        (HudPanels.BottomPanel(boost), ""),
        (EventWindows.BadgeColumn(OfferSide.Right), nameof(OfferSide.Right)),
        (EventWindows.BadgeColumn(OfferSide.Left), nameof(OfferSide.Left)),
        (HudPanels.SettingsButton(), ""),
    ];

    /// <summary>
    /// The order here is also the order of children in the Windows layer, so a later popup draws
    /// over an earlier one when both are open. Shop and TimeRewindShop both return a ShopView and
    /// are told apart by the shop type's name.
    /// </summary>
    private static (UIWindow Window, string Key)[] Popups() =>
    [
        (RewardWindows.SystemDialog("hourglass"), ""),
        (EventWindows.GameEvent(), ""),
        (RewardWindows.NotEnoughGems(), ""),
        (RewardNotices.Window(), ""),
        (RewardWindows.WelcomeBack(), ""),
        (ShopWindows.Shop(), nameof(ShopType.DefaultShop)),
        (ShopWindows.TimeRewindShop(), nameof(ShopType.TimeRewindShop)),
        (ShopWindows.Pack(), ""),
        (SettingsWindows.Settings(), ""),
        (SettingsWindows.Languages(), ""),
        (SettingsWindows.Quality(), ""),
        (HyperUpgradeWindow.Build(), ""),
        (RewardWindows.DailyBonus(), ""),
        (ChestWindows.Info(), ""),
        (ChestWindows.Opening(), ""),
    ];

    /// <summary>
    /// The two chest cards are built by a call at this point, while the overlay members are handed
    /// over by name.
    /// </summary>
    private static TemplatesGameInstaller Templates() => new()
    {
        CurrencyItem = ChestWindows.CurrencyCard(),
        RewardItem = ChestWindows.RewardCard(),
        FloatingIncomeText = OverlayTemplates.FloatingIncomeText,
        BuildingReadyToOpen = OverlayTemplates.ReadyToOpen,
        ProductionProgress = OverlayTemplates.ProductionProgress,
        ProductionReady = OverlayTemplates.ProductionReady,
        BuildingOpening = OverlayTemplates.Opening,
        QuarterStatus = OverlayTemplates.QuarterStatus,
        BuildingUpgrade = OverlayTemplates.Upgrade,
    };
}
