/*
 * Builds the level chosen in LevelsService and then enters PlayLevelState. The steps run one after
 * another: the level scene, the game scene added to it, the saved state, the cameras and the
 * profile. LoadState leads here at start-up and UnloadSceneState between levels, so nothing here
 * may assume a first run.
 */
namespace GameStates;

/// <summary>Loads the current level with the game scene on top, and restores the saved state into it.</summary>
public sealed class LoadSceneState(
    GlobalStateMachine machine,
    LoaderController loader,
    EcsContexts contexts,
    LevelsService levels,
    Container<EcsSerializationController> serialization,
    [Inject(GameCameraType.World)] Container<Camera> worldCamera,
    SplitTestsController splitTests,
    PlayerProfileService profile,
    SaveProblemController saveProblems,
    TutorialProgressController tutorialProgress,
    INotificationController notifications) : IGlobalState
{
    public const string GameSceneName = "GameScene";

    private const int SettleFrames = 5;

    public void OnEnter()
    {
        VersionService.Initialize();
        loader.Version = VersionService.VersionString;
        // The counterpart of ShutdownGameContexts in UnloadSceneState; the contexts have to exist
        // before the saved state is restored into them.
        contexts.InitializeGameContexts();

        // Fills the second half of the bar: a progress of 0.4 shows as 0.5 + 0.4 * 0.5 = 0.7.
        var loading = Promise.Sequence(
            [LoadLevelScene, LoadGameScene, LoadEcsState, AssignWorldCamera, RefreshProfile],
            progress => loader.SetProgressValue(0.5f + progress * 0.5f));
        notifications.CancelAllNotifications();
        loading.Then(() => loader.FinishStage(1f)).Done(machine.Enter<PlayLevelState>);
    }

    private static Promise LoadGameScene() => SceneManager.Load(GameSceneName, LoadSceneMode.Additive);

    private Promise LoadLevelScene()
    {
        Log.Info($"LoadLevelScene: levelId=#{levels.LevelId} sceneName={levels.GetSceneName()}");
        Rendering.CompileShaders();

        // Building a district leaves far more garbage than the district keeps.
        return SceneManager.Load(levels.GetSceneName()).Then(Rendering.ReleaseUnused);
    }

    private Promise LoadEcsState()
    {
        Log.Info("LoadEcsState start");
        // Waits five frames after the scenes have loaded before restoring. When the restore fails,
        // the promise of the report is returned, so the later steps wait until it has completed.
        return PromiseEx.DelayFrames(SettleFrames).Then(() =>
        {
            Log.Info("LoadEcsState");
            serialization.Required.Deserialize();
            return serialization.Required.RestoreFailed ? saveProblems.ReportFailedRestore() : Promise.Completed;
        });
    }

    private Promise AssignWorldCamera()
    {
        // Inactive canvases are included, so a window that is still hidden gets its camera too. A
        // canvas that already has one keeps it.
        foreach (var canvas in SceneManager.FindAll<Canvas>(includeInactive: true).Where(canvas => canvas.IsWorldSpace))
            canvas.Camera ??= worldCamera.Value;
        return Promise.Completed;
    }

    private Promise RefreshProfile()
    {
        splitTests.UpdateSplitTests();

        // The reward for updating is for players who knew an earlier version.
        if (!profile.IsLoadedFromSave || !tutorialProgress.IsTutorialPassed)
            profile.SetVersionRewardShown(VersionService.VersionCode);
        return Promise.Completed;
    }
}
