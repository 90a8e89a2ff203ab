using Mosslight.Content.Balance;
using Mosslight.Content.Services;

namespace Mosslight.Content;

/// <summary>Hands the running engine everything that the game is made of.</summary>
public static class GameContent
{
    /// <summary>Installs the content and loads the first scene, from which the game starts itself.</summary>
    /// <param name="platform">Bind the host's outside services into the root container.</param>
    public static void Start(params IReadOnlyList<IInstaller> platform)
    {
        SceneManager.Register(InitializeState.InitializeSceneName, _ =>
        {
            LoadingScreen.Build();
            new SceneObject("Entry point").Add(new EntryPoint([new AssetsInstaller(), .. platform, new ServiceScreensInstaller()]));
        });
        TermTables.Load();
        SceneManager.Load(InitializeState.InitializeSceneName).Done();
    }

    /// <summary>Registers the texts, assets and scenes. Nothing is built until it is loaded.</summary>
    public static void Install()
    {
        TermTables.Load();
        RegisterAssets();
    }

    private static void RegisterAssets()
    {
        SoundDatabase.Register();
        FillCatalog(AssetCatalog.Current);
        RegisterScenes();
    }

    private static void FillCatalog(AssetCatalog catalog)
    {
        SpriteCatalog.Register(catalog);
        Windows.HyperUpgradeWindow.Register(catalog);
        Shop.ShopContent.Register(catalog);
        Progression.ProgressionContent.Register(catalog);
        BalanceContent.Register(catalog);
        Looks.LevelRendering.Register(catalog);
        Characters.Mosslings.Register(catalog);
        Events.EventContent.Register(catalog);
    }

    private static void RegisterScenes()
    {
        SceneManager.Register(LoadSceneState.GameSceneName, GameScene.Build);
        SceneManager.Register(UnloadSceneState.EmptySceneName, _ => { });
        Levels.LevelScenes.Register(AssetCatalog.Current);
    }

    /// <summary>The loading screen needs only the texts, so the rest waits until it has been drawn.</summary>
    private sealed class AssetsInstaller : IInstaller
    {
        public void InstallBindings(DiContainer container) => RegisterAssets();
    }
}
