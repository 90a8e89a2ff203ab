/*
 * Plays the game headlessly through its own views: tests tap, hold and drag, let the game run, and
 * then compare entities, balance and labels. Start loads a save and brings the first building into
 * view, and OpenPanel opens the upgrade panel of a building that is on screen. A step usually has
 * to follow an input before its effect can be read, because views are added and removed as the
 * game advances.
 */
using Mosslight.Harness;

namespace Mosslight.Game.Tests.Presentation;

/// <summary>The first district, played with the pointer.</summary>
public sealed class DistrictPlayTests
{
    [Fact]
    public void A_ruin_is_built_and_then_pays_once_for_each_tap_on_its_coins()
    {
        using var game = Start(Saves.Veteran(), out var bakery);

        game.Tap(game.ViewOf<BuildingReadyToOpenView>(bakery)!);
        game.Step();
        // The offer must be gone as soon as building starts, with the progress view in its place.
        Assert.Null(game.ViewOf<BuildingReadyToOpenView>(bakery));
        Assert.True(game.ViewOf<BuildingOpeningView>(bakery)!.Object.ActiveInHierarchy);

        game.RunUntil(() => bakery.hasAccumulatedProduct);
        Assert.Null(game.ViewOf<BuildingOpeningView>(bakery));
        // Both numbers are read before the tap, because collecting changes the balance and empties
        // the product.
        var (before, product) = (game.SoftCurrency, bakery.accumulatedProduct.Value);
        var ready = game.ViewOf<ProductionReadyView>(bakery)!;
        game.Tap(ready);
        game.Step();

        Assert.Equal(before + product, game.SoftCurrency);
        Assert.Equal($"+{product}", ready.CollectedProductRoot.Object.GetInChildren<Label>()!.Text);
        // The view is still there to show the collected sum, but its button no longer takes taps,
        // so the same coins cannot be paid twice.
        Assert.False(game.CanTap(ready.CollectButton));
    }

    [Fact]
    public void The_offer_to_build_follows_the_balance_and_charges_its_price()
    {
        using var game = Start(Saves.Veteran(opened: 1), out _);
        var farm = game.Building(2);
        game.LookAt(farm);
        var offer = game.ViewOf<BuildingReadyToOpenView>(farm)!;
        Assert.False(game.CanTap(offer));

        // Sets the balance to the price plus one. The single coin left at the end proves that
        // exactly the price was charged.
        game.Game.ReplaceSoftCurrency(new BigInteger(((SoftCurrencyPrice)farm.buildingPurchasePrice.Price).Amount) + 1);
        game.Tap(offer);

        Assert.True(farm.isOpening);
        Assert.Equal(1, game.SoftCurrency);
    }

    [Theory]
    [InlineData(0.1, 1)]
    [InlineData(0.5, 1)]
    [InlineData(1.05, 5)]
    public void A_press_on_the_upgrade_button_buys_one_level_and_then_its_repeats(double seconds, int levels)
    {
        using var game = Start(Saves.Veteran(opened: 1, coins: 1e6), out var bakery);
        var panel = OpenPanel(game, bakery);

        // Half a second still counts as one press. By 1.05 seconds four repeats have followed the
        // first purchase, so a building at level 1 reaches level 6.
        game.Hold(panel.BuyButton, seconds);
        game.Run(1);

        Assert.Equal($"Level {1 + levels}", panel.CountUpgradeText.Text);
    }

    [Theory]
    [InlineData(100, false)]
    [InlineData(1e12, true)]
    public void A_long_hold_stops_quietly_at_the_last_coin_or_the_top_level(double coins, bool reachesTop)
    {
        using var game = Start(Saves.Veteran(opened: 1, coins: coins), out var bakery);
        var panel = OpenPanel(game, bakery);

        // Eight seconds is long enough to reach either end: with 100 coins the money runs out
        // first, and with 1e12 the building reaches its top level.
        game.Hold(panel.BuyButton, 8);

        // At least five upgrades must have gone through, which shows that the hold really repeated
        // before it stopped.
        Assert.InRange(bakery.buildingConfig.UpgradeCount, 5, bakery.buildingMaxLevel.Value);
        Assert.Equal(reachesTop, panel.MaxValueMark.ActiveSelf);
        Assert.True(game.SoftCurrency >= 0 && game.Screens.IsActive<CoreGameState>());
        // The button is disabled at the end and must not be left in its held state, so its scale
        // and layer have to be back to normal.
        Assert.Equal(
            (false, Vector3.One, Layers.Default),
            (panel.BuyButton.Interactable, panel.BuyButton.Transform.LocalScale, panel.BuyButton.Object.Layer));
    }

    [Fact]
    public void A_held_buy_button_is_on_the_ui_layer_until_it_is_let_go()
    {
        using var game = Start(Saves.Veteran(opened: 1, coins: 1e6), out var bakery);
        var panel = OpenPanel(game, bakery);
        // The place is found once, so that the press and the release happen at the same point and
        // do not form a drag.
        var place = PointerScript.FindPlace(panel.BuyButton)!.Value;

        game.Press(place);
        game.Run(1);
        Assert.Equal(Layers.UI, panel.BuyButton.Object.Layer);

        game.Release(place);
        game.Step();
        Assert.Equal((Layers.Default, Vector3.One), (panel.BuyButton.Object.Layer, panel.BuyButton.Transform.LocalScale));
    }

    [Fact]
    public void One_upgrade_panel_is_open_at_most_and_a_second_tap_or_a_drag_closes_it()
    {
        using var game = Start(Saves.Veteran(opened: 2), out var bakery);
        var farm = game.Building(2);
        OpenPanel(game, bakery);
        // The open panel hides the production progress of its own building; the progress must
        // return once the panel moves to the farm.
        Assert.False(game.ViewOf<ProductionProgressView>(bakery)!.Object.ActiveSelf);

        // A building has to be in view before it can be tapped, so the camera moves first.
        game.LookAt(farm);
        Assert.Equal(Localization.Get(farm.buildingModel.Model.NameTerm), OpenPanel(game, farm).BuildingName.Text);
        Assert.Null(game.ViewOf<BuildingUpgradeView>(bakery));
        Assert.True(game.ViewOf<ProductionProgressView>(bakery)!.IsActive);

        game.Tap(game.ViewOf<BuildingButtonView>(farm)!);
        Assert.False(farm.isMidUpgrade);

        OpenPanel(game, farm);
        // Opens the panel again and then drags 80 pixels sideways over the district, which must
        // close it just as the second tap did.
        game.Drag(new Vector2(40, 330), new Vector2(120, 330));
        Assert.False(farm.isMidUpgrade);
    }

    [Fact]
    public void The_panel_of_a_building_in_a_corner_stays_on_screen()
    {
        using var game = Start(Saves.Veteran(opened: 1), out var bakery);
        var camera = game.Get<CameraMove>();
        // Shifts the camera left and down with a duration of 0, which puts the bakery near the
        // upper right corner of the screen.
        camera.TargetByPosition(camera.Position.ToXZ() - new Vector2(5.5f, 6), 0).Done();
        game.Step(2);

        var panel = OpenPanel(game, bakery);
        game.Step(2);

        var button = panel.BuyButton.UiRect;
        var anchor = game.Get<VisualsContext>().FindAnchorFor(bakery)!.Position;
        // Makes sure that the building really is in the last 15% of the width. Otherwise the
        // checks below would pass without the panel having been moved.
        Assert.True(game.Get<Camera>(GameCameraType.World).WorldToScreenPoint(anchor).X > Screen.Width * 0.85f);
        Assert.True(button.LocalToScreen(button.Rect.Max).X < Screen.Width);
        Assert.True(panel.BuildingName.UiRect.ScreenCenter.Y < Screen.Height * 0.93f);
    }

    [Fact]
    public void Buildings_take_no_taps_while_upgrades_are_locked()
    {
        using var game = Start(Saves.Veteran(opened: 1), out var bakery);

        game.Game.isBuildingUpgradesEnabled = false;
        game.Step();
        // Invoke calls the button directly, without a tap, so the upgrade must be refused even if
        // the press gets through.
        game.ViewOf<ProductionProgressView>(bakery)!.UpgradesButton.Invoke();

        Assert.False(game.CanTap(game.ViewOf<BuildingButtonView>(bakery)!));
        Assert.False(bakery.isMidUpgrade);
    }

    [Theory]
    [InlineData(0, false, false)]
    [InlineData(10, true, false)]
    [InlineData(1000, false, true)]
    public void The_name_plate_shows_how_far_the_coins_reach(double coins, bool oneLevel, bool wholeStep)
    {
        using var game = Start(Saves.Veteran(opened: 1, coins: coins), out var bakery);

        var plate = game.ViewOf<BuildingPlateView>(bakery)!;

        // The two marks exclude each other: 0 coins show neither, 10 show the mark for one level,
        // and 1000 show only the mark for the whole step.
        Assert.Equal((oneLevel, wholeStep), (plate.UpgradeMark.ActiveSelf, plate.UpgradeFullMark.ActiveSelf));
    }

    [Fact]
    public void A_quarter_opens_for_a_player_who_can_afford_it_and_lets_walkers_in()
    {
        using var game = Start(Saves.Veteran(opened: 3), out _);
        var quarter = game.Quarter(1);
        game.LookAt(quarter);
        var offer = game.ViewOf<QuarterStatusView>(quarter)!;
        Assert.False(game.CanTap(offer));
        // The quarter's path graph stays locked until the quarter opens, which keeps walkers out.
        Assert.DoesNotContain("quarter/1", game.Game.unlockedGraphs.Value);

        game.Game.ReplaceSoftCurrency(1_000_000);
        // The offer reacts to the new balance only when the game advances, so a step is needed
        // before the tap.
        game.Step();
        game.Tap(offer);
        game.Step(2);

        // Opening the quarter costs nothing: the balance must be reached, but it is not spent.
        Assert.Equal(1_000_000, game.SoftCurrency);
        Assert.Null(game.ViewOf<QuarterStatusView>(quarter));
        game.Tap(game.ViewOf<BuildingReadyToOpenView>(game.Building(4))!);
        // Building 4 gains power only once walkers get to it, so this waits for proof that the
        // quarter's paths are in use.
        game.RunUntil(() => game.Building(4).fillPower.CollectedPower > 0);
    }

    [Fact]
    public void Waiting_coins_and_a_half_built_site_show_again_after_a_restart()
    {
        using var game = Start(Saves.Veteran(opened: 1, coins: 1000), out var bakery);
        game.RunUntil(() => bakery.hasAccumulatedProduct);
        game.LookAt(game.Building(2));
        game.Tap(game.ViewOf<BuildingReadyToOpenView>(game.Building(2))!);
        game.RunUntil(() => game.Building(2).fillPower.CollectedPower > 0);
        // Read before the restart, because afterwards the buildings are looked up again and the
        // old entity can no longer be relied on.
        var waiting = bakery.accumulatedProduct.Value;

        game.Restart();

        var coins = game.ViewOf<ProductionReadyView>(game.Building(1))!;
        Assert.Equal((true, $"{waiting}"), (coins.Content.ActiveSelf, coins.ResourcePerIterationText.Text));
        var site = game.Building(2);
        // The angle brackets of the surrounding tags are part of the search, so a power of 2 is
        // not found inside 12.
        Assert.Contains($">{site.fillPower.CollectedPower}<", game.ViewOf<BuildingOpeningView>(site)!.ProgressText.Text);
    }

    [Fact]
    public void A_building_that_the_scene_lacks_is_dropped_and_the_rest_play_on()
    {
        using var game = Start(Saves.Veteran(opened: 1), out var bakery);
        // Makes a closed building with number 99, for which the scene has no place. The game must
        // remove it and not fail, and the bakery must go on producing.
        var stray = game.Game.CreateEntity();
        stray.AddBuildingNumber(99);
        stray.AddBuildingConfig(0);
        stray.AddBuildingModel(bakery.buildingModel.Model);
        stray.isClosed = true;

        game.Step(3);

        Assert.Null(game.Game.GetBuildingByNumber(99));
        game.RunUntil(() => bakery.hasAccumulatedProduct);
    }

    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(1, 1, 1)]
    [InlineData(1, 1, -1)]
    [InlineData(1, -1, -1)]
    [InlineData(1, -1, 0)]
    [InlineData(3, 1, 0)]
    [InlineData(3, 0, -1)]
    [InlineData(4, -1, 1)]
    [InlineData(5, 1, 1)]
    [InlineData(5, -1, -1)]
    public void However_far_the_camera_is_dragged_open_land_stays_in_the_middle_of_the_view(int level, int east, int north)
    {
        using var game = Start(Saves.Veteran(level, opened: 2), out _);
        var middle = new Vector2(Screen.Width, Screen.Height) / 2;
        var start = game.Get<CameraMove>().Position;

        // The ground follows the pointer, so the camera goes the other way.
        for (var drag = 0; drag < 15; drag++)
        {
            game.Drag(middle, middle - new Vector2(east, north) * 250);
            // Half a second between drags lets the glide play out before the next press.
            game.Run(0.5);
        }

        var moved = game.Get<CameraMove>().Position - start;
        // Adds up the movement in the tested direction: for east 1 and north -1 it is X minus Z.
        // Without this check, a camera that never moved would pass the test for open land.
        Assert.True(moved.X * east + moved.Z * north > 3, $"The camera moved by {moved}.");
        Assert.True(SeesOpenLand(game), $"Only clouds are in view from {game.Get<CameraMove>().Position}.");
    }

    /// <summary>
    /// Samples 25 points in a 5 by 5 grid from 30% to 70% of the screen's width and height. One
    /// open cell is enough. Points whose ray misses the ground or falls outside the mask count as
    /// not open, and the order of the conditions matters, because each uses the result of the one
    /// before.
    /// </summary>
    private static bool SeesOpenLand(HeadlessGame game)
    {
        var (camera, ground) = (game.Get<Camera>(GameCameraType.World), game.Get<DragPlane>().Plane);
        var mask = game.Get<LandscapeViewController>().Mask;
        return Enumerable.Range(0, 5).SelectMany(_ => Enumerable.Range(0, 5), (column, row) =>
                new Vector2(Screen.Width * (0.3f + column * 0.1f), Screen.Height * (0.3f + row * 0.1f)))
            .Any(point => camera.ScreenPointToRay(point).Hits(ground, out var hit) && mask.WorldToCell(hit, out var cell) &&
                mask.IsOpen(LandscapeMaskModel.LayerBuildingsFOW, cell.X, cell.Y));
    }

    private static HeadlessGame Start(PlayerProfileData save, out GameEntity firstBuilding)
    {
        var game = HeadlessGame.Start(save);
        // Two seconds of play let the level set itself up before the camera moves and the tests
        // look for views.
        game.Run(2);
        game.LookAt(firstBuilding = game.Building(1));
        return game;
    }

    /// <summary>
    /// The building must be in view and its panel closed, since a tap on a building with an open
    /// panel closes it. The step is needed because the panel does not exist until the game has
    /// handled the tap.
    /// </summary>
    private static BuildingUpgradeView OpenPanel(HeadlessGame game, GameEntity building)
    {
        game.Tap(game.ViewOf<BuildingButtonView>(building)!);
        game.Step();
        return game.ViewOf<BuildingUpgradeView>(building)!;
    }
}
