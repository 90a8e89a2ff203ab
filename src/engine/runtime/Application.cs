namespace Mosslight.Engine;

public static class Application
{
    public const string ProductName = "Mosslight";

    /// <summary>Raised with true when the game is minimised and with false when it is back.</summary>
    public static event Action<bool> PauseChanged
    {
        add => EngineRuntime.Current.PauseChanged += value;
        remove => EngineRuntime.Current.PauseChanged -= value;
    }

    /// <summary>Raised about once a second while the game is minimised and no frames run.</summary>
    public static event Action Idling
    {
        add => EngineRuntime.Current.Idling += value;
        remove => EngineRuntime.Current.Idling -= value;
    }

    /// <summary>Raised once as the game closes, while every scene is still whole.</summary>
    public static event Action Quitting
    {
        add => EngineRuntime.Current.Quitting += value;
        remove => EngineRuntime.Current.Quitting -= value;
    }

    public static string PersistentDataPath => EngineRuntime.Current.Host.PersistentDataPath;
    public static string AssetsPath => EngineRuntime.Current.Host.AssetsPath;
    public static Settings Settings => EngineRuntime.Current.Host.Settings;
    public static bool IsPaused => EngineRuntime.Current.IsPaused;

    /// <summary>Asks the host to close the game after this frame.</summary>
    public static void Quit() => EngineRuntime.Current.QuitRequested = true;
}
