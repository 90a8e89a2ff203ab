#if DEBUG
namespace Controllers.Global;

/// <summary>Shortcuts for developers. A release build has none of this.</summary>
public sealed class DevelopmentConsole
{
    private readonly OrderedDictionary<string, Action> _actions = [];

    public DevelopmentConsole(
        Container<GameInitModel> gameInit,
        PlayerProfileService profile,
        RollHistorySerializer rollHistory,
        IAssetProvider assets,
        IVideoNetwork videos)
    {
        Register("FPS Enabled", () => FpsEnabled = !FpsEnabled);
        Register("Delete save", () =>
        {
            // Otherwise closing would write the save again.
            gameInit.Value?.IsInitialized = false;
            profile.DeleteAll();
            rollHistory.DeleteAllVersions();
            Application.Quit();
        });
        Register("Set English localization", () => Localization.CurrentLanguage = SettingsController.EnglishLanguage);
        Register("Set Russian localization", () => Localization.CurrentLanguage = SettingsController.RussianLanguage);
        Register("Dispose AssetProvider", assets.Dispose);
        Register("Mediation debugger", videos.ShowDebugger);
    }

    public IReadOnlyDictionary<string, Action> Actions => _actions;
    public bool FpsEnabled { get; private set; }

    public void Register(string name, Action action) => _actions[name] = action;

    public void Unregister(string name) => _actions.Remove(name);
}
#endif
