/*
 * Saves and takes down the current level, then enters LoadSceneState to build whichever level
 * LevelsService has as current.
 */
namespace GameStates;

/// <summary>Drops the level with its containers and assets, behind the loading screen.</summary>
public sealed class UnloadSceneState(
    GlobalStateMachine machine,
    LevelsService levels,
    Container<EcsSerializationController> serialization,
    EcsContexts contexts,
    LoaderController loader,
    IAssetProvider assets) : IGlobalState
{
    public const string EmptySceneName = "Empty";

    public void OnEnter()
    {
        levels.BeforeLevelUnloaded();
        // Runs before the contexts are shut down, while there is still level state to save.
        serialization.Value?.Serialize();
        contexts.ShutdownGameContexts();

        loader.SetProgressValue(0f);
        loader.ShowLoader()
            .Then(() => SceneManager.Load(EmptySceneName))
            .Then(() =>
            {
                // Level assets are released only after the empty scene has loaded, when the
                // level's own scene no longer uses them.
                assets.Unload(AssetCategory.Level);
                Rendering.ReleaseUnused();
                return PromiseEx.DelayFrames(1);
            })
            .Done(machine.Enter<LoadSceneState>);
    }
}
