namespace Installers;

/// <summary>Adds a level's own actions to the development console. In a release build it does nothing.</summary>
public sealed class CheatsGameInstaller : IInstaller, IInitializable, IDisposable
{
#if DEBUG
    private const string SkipTutorialAction = "Skip tutorial";

    private DiContainer _container = null!;

    public void InstallBindings(DiContainer container) => (_container = container).BindInstance(this).AsInterfaces();

    public void Initialize() => _container.Resolve<DevelopmentConsole>().Register(SkipTutorialAction, SkipTutorial);

    public void Dispose() => _container.Resolve<DevelopmentConsole>().Unregister(SkipTutorialAction);

    private void SkipTutorial()
    {
        var game = _container.Resolve<GameContext>();
        if (game.isTutorialPassed)
            return;

        foreach (var view in Enum.GetValues<ViewAvailableShowType>())
            game.SetAvailable(view, true);
        game.isStarterPackAvailable = game.isAllowSerialization = game.isDailyBonusUnlocked = game.isTutorialPassed = true;
    }
#else
    public void InstallBindings(DiContainer container) => container.BindInstance(this).AsInterfaces();

    public void Initialize()
    {
    }

    public void Dispose()
    {
    }
#endif
}
