/*
 * Turns a purchase or a collection into pointer input and reports whether it went through. For
 * things in the world, Buy and Collect look up the entity's view, TapInWorld drags the map until
 * that view can be tapped, and TryTap clicks and lets a moment pass. No outcome is kept between
 * calls: after a false answer the caller has to ask again, and finds the map where the last drag
 * left it.
 */
namespace Mosslight.Harness.Bot;

/// <summary>
/// Carries out the bot's choices with the pointer alone. A move that something gets in the way of answers false.
/// </summary>
internal sealed class BotHands(HeadlessGame game)
{
    private const int MaxDrags = 10;
    private const int DragFrames = 4;
    private const double Reaction = 0.3;
    private const double LongestHold = 6;

    // Places to take hold of the ground, as shares of the screen.
    private static readonly Vector2[] Grips =
        [.. from x in new[] { 0.5f, 0.35f, 0.65f, 0.2f, 0.8f }
            from y in new[] { 0.5f, 0.35f, 0.65f, 0.8f }
            select new Vector2(x, y)];

    private static Vector2 ScreenSize => Screen.Size;

    private VisualsContext Visuals => game.Get<VisualsContext>();

    /// <summary>
    /// False while another screen state than the core one is active or the lock screen is up;
    /// TapInWorld then neither drags nor taps.
    /// </summary>
    private bool IsFree => game.IsPlaying && game.Screens.IsActive<CoreGameState>() && !game.IsLocked;

    public bool Buy(Purchase purchase) => purchase switch
    {
        StartBuilding start => TapInWorld(start.Building, ViewOf<BuildingReadyToOpenView>(start.Building)?.OpenButton),
        OpenQuarter open => TapInWorld(open.Quarter, ViewOf<QuarterStatusView>(open.Quarter)),
        RaiseBuilding raise => Raise(raise.Building, raise.Level),
        BuyHyperUpgrade hyper => BuyHyperUpgrade(hyper.Id),
        BuyWalkerUpgrade walkers => TryTap(walkers.Button),
        _ => throw new ArgumentOutOfRangeException(nameof(purchase)),
    };

    public bool Collect(GameEntity building) =>
        ClosePanel(building) && TapInWorld(building, ViewOf<ProductionReadyView>(building)?.CollectButton);

    public bool TryTap(Behaviour? view)
    {
        if (view is null || !game.CanTap(view))
            return false;

        // Moving over to it, the hand may find it gone.
        game.WaitForClicks(view);
        if (!game.CanTap(view))
            return false;

        game.Tap(view);
        game.Run(Reaction);
        return true;
    }

    private bool Raise(GameEntity building, int level)
    {
        if (!building.isMidUpgrade && !TapBuilding(building))
            return false;
        if (ViewOf<BuildingUpgradeView>(building)?.BuyButton is not { } button || !game.CanTap(button))
        {
            // The panel opened half under the HUD; dragging closes it, and the next try finds it in the middle.
            DragTowards(building);
            return false;
        }

        var before = building.buildingConfig.UpgradeCount;
        var (place, until) = (button.UiRect.ScreenCenter, Time.Elapsed + LongestHold);
        game.Press(place);
        // With 2 upgrades before and a level of 5, the button is held until the count is 5, it
        // stops accepting clicks, or 6 seconds pass. With a level of 3 the loop does not run,
        // since 3 is not above before + 1, and the press and release make a single click.
        while (level > Math.Max(before + 1, building.buildingConfig.UpgradeCount) && button.AcceptsClicks && Time.Elapsed < until)
            game.Step();
        game.Release(place);
        game.Run(Reaction);
        return building.buildingConfig.UpgradeCount > before;
    }

    private bool ClosePanel(GameEntity building)
    {
        if (building.isMidUpgrade)
            DragTowards(building);
        return !building.isMidUpgrade;
    }

    private bool TapBuilding(GameEntity building) =>
        TryTap(ViewOf<ProductionProgressView>(building)?.UpgradesButton) ||
        TapInWorld(building, ViewOf<BuildingButtonView>(building));

    private bool BuyHyperUpgrade(int id)
    {
        if (!TryTap(game.Window<BottomMainScreenView>().BuildingUpgradesButton))
            return false;

        var window = game.Window<HyperUpgradesView>();
        var card = game.Get<HyperUpgradesController>().Cards.First(offer => offer.UpgradeModel.Id == id).UpgradeView;
        var list = window.Object.GetInChildren<ScrollView>()!.UiRect;
        game.Run(Reaction);
        // At most 40 turns of the wheel, each towards the card by the sign of its distance from
        // the list's centre.
        for (var turn = 0; turn < MaxDrags * 4 && !game.CanTap(card.UpgradeButton); turn++)
            game.Wheel(list.ScreenCenter, Math.Sign(card.UiRect.ScreenCenter.Y - list.ScreenCenter.Y));

        var isBought = TryTap(card.UpgradeButton);
        // The window is closed whether or not the purchase succeeded, so that the world is free
        // for the next move.
        game.PressBack();
        game.Run(Reaction);
        return isBought;
    }

    /// <summary>
    /// A null view answers false without a drag. Otherwise it gives up after 10 drags, or as soon
    /// as the game is no longer free.
    /// </summary>
    private bool TapInWorld(GameEntity owner, Behaviour? view)
    {
        for (var drags = 0; view is not null && drags < MaxDrags && IsFree && !game.CanTap(view); drags++)
            DragTowards(owner);
        return IsFree && TryTap(view);
    }

    /// <summary>
    /// On a screen of 1920 by 1080 the reach is 576 by 324. An offset of (1000, 100) gives (750,
    /// 75), cut to (576, 75), so a far owner takes several calls. An offset shorter than 192 pixels
    /// gives the sideways step (0, -162) instead.
    /// </summary>
    private void DragTowards(GameEntity owner)
    {
        var anchor = owner.hasQuarterView ? owner.quarterView.QuarterView.ViewTransform : Visuals.FindAnchorFor(owner)!;
        var camera = game.Get<Camera>(GameCameraType.World);
        var offset = ScreenSize / 2 - camera.WorldToScreenPoint(anchor.Position).AsVector2();
        var reach = ScreenSize * 0.3f;

        // Something that is in the middle and still out of reach is covered, so move it aside.
        var by = offset.Length() < reach.X / 3 ? new Vector2(0, -reach.Y / 2) : Vector2.Clamp(offset * 0.75f, -reach, reach);
        // MaxBy keeps the first of equals, so grips listed earlier, beginning with the middle of
        // the screen, are preferred.
        var grip = Grips.Select(share => share * ScreenSize).MaxBy(from => FreeStretches(from, by));
        game.Drag(grip, grip + by, DragFrames);
        game.Run(Reaction);
    }

    // The camera follows the pointer only while it is over the world.
    private static int FreeStretches(Vector2 from, Vector2 by) => Enumerable.Range(0, DragFrames + 1)
        .TakeWhile(frame => PointerDispatcher.ObjectAt(from + by * frame / DragFrames)?.Get<UiRect>() is null)
        .Count();

    /// <summary>
    /// Each has-flag is tested before its component is read; OfType then drops the nulls, and the
    /// first match wins.
    /// </summary>
    private TView? ViewOf<TView>(GameEntity owner) where TView : class => Visuals.EnumerateVisualsFor(owner)
        .SelectMany(visual => new object?[]
        {
            visual.hasBuildingButton ? visual.buildingButton.Value : null,
            visual.hasBuildingReadyToOpenView ? visual.buildingReadyToOpenView.Value : null,
            visual.hasBuildingUpgradeView ? visual.buildingUpgradeView.Value : null,
            visual.hasProductionProgressView ? visual.productionProgressView.Value : null,
            visual.hasQuarterStatusView ? visual.quarterStatusView.Value : null,
        })
        .OfType<TView>()
        .FirstOrDefault();
}
