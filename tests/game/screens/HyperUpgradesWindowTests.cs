using Mosslight.Harness;

namespace Mosslight.Game.Tests.Screens;

/// <summary>The upgrades window, played through the pointer at one place, as a player buys row after row.</summary>
public sealed class HyperUpgradesWindowTests
{
    // A player's steady pace, slower than the pointer's stream of clicks.
    private const double ClickEvery = 0.7;

    // Everything that buildings 1 to 3 and the first quarter offer in the first district.
    private const int Offered = 14;

    /// <summary>A tall phone, a wide monitor and a short wide window.</summary>
    public static TheoryData<int, int> Sizes => new() { { 540, 960 }, { 1920, 1080 }, { 1600, 600 } };

    [Theory]
    [MemberData(nameof(Sizes))]
    public void Each_click_at_the_top_buy_buys_a_row_until_none_is_left_and_the_window_stays_open(int width, int height)
    {
        using var game = Start(width, height, opened: 3);
        var window = OpenUpgrades(game);
        var buy = PointerScript.FindPlace(Rows(window)[0].UpgradeButton)!.Value;
        var panelHeight = Panel(window).Size.Y;

        var bought = new List<int>();
        for (var click = 0; click <= Offered; click++)
        {
            game.Tap(buy);
            game.Run(ClickEvery);
            bought.Add(Bought(game));
        }

        Assert.Equal([.. Enumerable.Range(2, Offered), Offered + 1], bought);
        Assert.True(window.IsVisible);
        Assert.Empty(Rows(window));

        game.PressBack();
        game.Run(1);
        OpenUpgrades(game);
        Assert.True(Panel(window).Size.Y < panelHeight, "The emptied window is as high as it was.");
        Assert.Equal(0f, OffCentre(window), 0.5f);
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void Rows_that_arrive_while_the_window_is_open_go_below_the_top_one_and_the_list_scrolls_to_them(int width, int height)
    {
        using var game = Start(width, height, opened: 2);
        var window = OpenUpgrades(game);
        var buy = PointerScript.FindPlace(Rows(window)[0].UpgradeButton)!.Value;
        var top = game.Get<HyperUpgradesController>().Cards.Single(card => card.UpgradeView == Rows(window)[0]).UpgradeModel.Id;

        for (var number = 3; number <= 6; number++)
        {
            game.Building(number).SetUnlockState(UnlockState.Opened);
            game.Run(ClickEvery);
        }

        game.Tap(buy);
        game.Run(ClickEvery);
        Assert.Equal(2, Bought(game));
        Assert.True(game.Game.GetHyperUpgrade(top).isOpened);

        var panel = Panel(window);
        Assert.True(window.Object.GetInChildren<ScrollView>()!.Vertical, "The list does not scroll.");
        Assert.True(panel.LocalToScreen(panel.Rect.Min).Y >= 0f, "The panel has grown off the screen.");
        var last = Rows(window)[^1];
        game.ScrollTo(last);
        Assert.True(game.CanTap(last.UpgradeButton));
    }

    private static HeadlessGame Start(int width, int height, int opened) => HeadlessGame.Start(
        Saves.Veteran(opened: opened, coins: 1e7),
        new GameSetup(host => host with { ScreenSize = new Vector2Int(width, height) }));

    private static HyperUpgradesView OpenUpgrades(HeadlessGame game)
    {
        var window = game.Open<HyperUpgradesView>(game.Window<BottomMainScreenView>().BuildingUpgradesButton);
        game.Run(1);
        return window;
    }

    /// <summary>The rows from the top of the list down.</summary>
    private static List<HyperUpgradeView> Rows(HyperUpgradesView window) =>
        [.. window.RootContainer.Object.Children.Where(row => row.ActiveSelf).Select(row => row.Get<HyperUpgradeView>()!)];

    private static UiRect Panel(HyperUpgradesView window) => window.Object.GetInChildren<ScrollView>()!.UiRect.Parent!;

    /// <summary>Upgrades owned, the one that calls the mosslings out included.</summary>
    private static int Bought(HeadlessGame game) =>
        game.Game.GetGroup(GameMatcher.AllOf(GameMatcher.HyperUpgrade, GameMatcher.Opened)).Count;

    /// <summary>How far the panel sits above the middle of the room that the window gives it, in the window's units.</summary>
    private static float OffCentre(HyperUpgradesView window)
    {
        UiLayout.Flush();
        var frame = window.Object.Get<StackLayout>()!;
        var panel = Panel(window);
        var room = frame.Padding.Shrink(frame.UiRect.Rect);
        var middle = panel.LocalPosition.Y + panel.Size.Y * (0.5f - panel.Pivot.Y);
        return middle - room.Center.Y;
    }
}
