using Mosslight.Content;
using Mosslight.LocalServices;

namespace Mosslight.Harness;

/// <summary>The whole game, with its real scenes, windows and saves, on the manual engine of the tests.</summary>
public sealed class HeadlessGame : TestEngine
{
    private readonly GameSetup _setup;

    private HeadlessGame(GameSetup setup) : base(setup.Host) => _setup = setup;

    /// <summary>The links and mail drafts that the game has asked the system to open.</summary>
    public RecordedLinks Links { get; } = new();

    public GameContext Game => Get<EcsContexts>().GameContext!;
    public BigInteger SoftCurrency => Game.softCurrency.Value;
    public double HardCurrency => Game.hardCurrency.Value;
    public GameStateMachine Screens => Get<GameStateMachine>();
    public PauseOverlayGameStateMachine Overlay => Get<PauseOverlayGameStateMachine>();

    public string SaveFolder => Path.Combine(DataPath, "Data");
    public string ProfilePath => Directory.GetFiles(SaveFolder, "Profile-*.save").Single();

    /// <summary>The dialog over the loading screen, while it is shown.</summary>
    public SystemDialogView? SaveProblemDialog =>
        SceneManager.PersistentScene.FindAll<SystemDialogView>().FirstOrDefault(dialog => dialog.IsVisible);

    /// <summary>A level has started, though the loading screen may still cover it.</summary>
    public bool IsLevelRunning =>
        Innermost is not null && Get<LevelsService>().LevelLoadCompleted && !Screens.IsActive<ExitLevelGameState>();

    /// <summary>A level has started and the loading screen has gone.</summary>
    public bool IsPlaying => IsLevelRunning && Window<LoaderView>().View.IsHidden;

    private static DiContainer? Innermost =>
        SceneManager.LoadedScenes.Prepend(SceneManager.PersistentScene).Select(SceneScope.Of)
            .LastOrDefault(scope => scope is not null);

    /// <summary>Starts the game and waits until a level can be played. Without a save it is a new player's.</summary>
    public static HeadlessGame Start(PlayerProfileData? save = null, GameSetup? setup = null)
    {
        var game = Launch(save, setup);
        try
        {
            game.WaitForLevel();
            return game;
        }
        catch
        {
            game.Runtime.Dispose();
            throw;
        }
    }

    /// <summary>Starts the game without running a frame.</summary>
    public static HeadlessGame Launch(PlayerProfileData? save = null, GameSetup? setup = null)
    {
        var game = new HeadlessGame(setup ?? new GameSetup());
        if (save is not null)
            new PlayerProfileService().WriteToLocalStorage(save);
        game.Boot();
        return game;
    }

    /// <summary>Any singleton of the root, the level or the game scene.</summary>
    public T Get<T>(object? id = null) where T : notnull => Innermost!.Resolve<T>(id);

    public T Window<T>(string key = "") where T : UIWindow => Get<UIWindowContainer>().GetWindow<T>(key)!;

    public void WaitForLevel() => RunUntil(() => IsPlaying, limitSeconds: 20);

    /// <summary>Closes the game as a player would, and starts it again some time later.</summary>
    public void Restart(TimeSpan after = default)
    {
        Relaunch(() => Clock.Advance(after));
        WaitForLevel();
    }

    /// <summary>Closes the game and starts it again without running a frame.</summary>
    public void Relaunch(Action? whileClosed = null)
    {
        RestartEngine(whileClosed);
        Boot();
    }

    /// <summary>Minimises the window, lets time pass without frames, and restores it.</summary>
    public void MinimiseFor(TimeSpan time)
    {
        Runtime.SetPaused(true);
        Clock.Advance(time);
        Runtime.SetPaused(false);
    }

    private void Boot() => GameContent.Start(new Fixtures(_setup.Content), new LocalServicesInstaller(Links));

    private sealed class Fixtures(Action<AssetCatalog>? replace) : IInstaller
    {
        public void InstallBindings(DiContainer container) => replace?.Invoke(AssetCatalog.Current);
    }
}

/// <param name="Host">Changes what the engine is given, such as the screen size or a real graphics device.</param>
/// <param name="Content">Replaces assets with fixtures, at every start.</param>
public sealed record GameSetup(Func<EngineHost, EngineHost>? Host = null, Action<AssetCatalog>? Content = null);
