namespace Mosslight.Harness;

/// <summary>Does at random whatever a player and their computer can do to the game.</summary>
public sealed class Monkey(HeadlessGame game, int seed)
{
    private static readonly Vector2Int[] WindowSizes =
        [new(540, 960), new(1280, 720), new(1920, 1080), new(360, 640), new(900, 900)];

    private readonly Random _random = new(seed);
    private readonly Queue<string> _recent = [];

    /// <summary>The last moves, for the message of a failing test.</summary>
    public string RecentMoves => string.Join(", ", _recent);

    /// <summary>What keeps the player from the playing field; null when nothing does.</summary>
    public string? Obstacle =>
        !game.IsPlaying ? "the loading screen"
        : !game.Screens.IsActive<CoreGameState>() ? game.Screens.ToString()
        : !game.Overlay.IsActive<EmptyPauseOverlayGameState>() ? game.Overlay.CurrentStateType?.Name
        : game.IsLocked ? "the screen lock"
        : !game.Get<CameraMove>().userInputActive ? "a camera that takes no input"
        : game.Get<UIWindowContainer>()
            .AllWindows.FirstOrDefault(window => window.IsModalWindow && !window.View.IsHidden)?.GetType().Name
          ?? (game.CanTap(game.Window<BottomMainScreenView>().ShopButton) ? null : "a bottom panel out of reach");

    public void Move()
    {
        switch (_random.Next(1000))
        {
            case < 520: TapAButton(); break;
            case < 700: Do("tap", () => game.Tap(Anywhere())); break;
            case < 790: Do("drag", () => game.Drag(Anywhere(), Anywhere(), frames: 3)); break;
            case < 830: Do("wheel", () => game.Wheel(Anywhere(), _random.Next(-3, 4))); break;
            case < 870: Do("hold", Hold); break;
            case < 950: Do("back", game.PressBack); break;
            case < 970: Do("resize", () => game.Runtime.Resize(WindowSizes[_random.Next(WindowSizes.Length)])); break;
            case < 985: Do("minimise", () => game.MinimiseFor(SomeTime())); break;
            case < 990: Do("clock back", () => game.Clock.Advance(-SomeTime())); break;
            case < 996: Do("sleep", Sleep); break;
            default: Do("restart", () => game.Relaunch(() => game.Clock.Advance(SomeTime()))); break;
        }

        game.Step(_random.Next(4) == 0 ? _random.Next(20) : _random.Next(3));
    }

    /// <summary>Leaves whatever is open as a patient player would. False when there is no way out.</summary>
    public bool FindTheWayBack()
    {
        for (var attempt = 0; attempt < 600 && Obstacle is not null; attempt++)
        {
            if (game.IsPlaying && !game.FollowTutorial())
            {
                game.PressBack();
                if (Obstacle is not null && attempt % 4 == 3)
                    TapAButton();
            }

            game.Run(0.5);
        }

        return Obstacle is null;
    }

    private void TapAButton()
    {
        if (game.IsPlaying && game.FollowTutorial())
            return;

        var buttons = SceneManager.FindAll<Button>().Concat(SceneManager.PersistentScene.FindAll<Button>()).ToArray();
        _random.Shuffle(buttons);
        // A monkey does not wait for a new window to settle: it taps whatever would take the tap now.
        if (buttons.FirstOrDefault(each => game.CanTap(each) && !PointerDispatcher.IsHeldOff(each.Object)) is { } button)
            Do($"tap {string.Join('/', button.Object.GetFullPath().Split('/').TakeLast(4))}", () => game.Tap(button));
    }

    private void Hold()
    {
        var point = Anywhere();
        game.Press(point);
        game.Step(_random.Next(15));
        game.Release(point);
    }

    // The host reports a sleeping machine as a resume without a pause.
    private void Sleep()
    {
        game.Clock.Advance(SomeTime());
        game.Runtime.SetPaused(false);
    }

    private Vector2 Anywhere() => new Vector2(_random.NextSingle(), _random.NextSingle()) * Screen.Size;

    /// <summary>From a second to about ten days, small ones as likely as large ones.</summary>
    private TimeSpan SomeTime() => TimeSpan.FromSeconds(Math.Pow(10, _random.NextDouble() * 6));

    private void Do(string name, Action move)
    {
        _recent.Enqueue(name);
        if (_recent.Count > 25)
            _recent.Dequeue();
        move();
    }
}
