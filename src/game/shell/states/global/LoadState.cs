/*
 * Runs the start-up steps in sequence, lets SaveProblemController deal with what loading turned
 * up, initialises the Global modules, and moves on to LoadSceneState with a level chosen. A
 * failing step does not stop the sequence, so later code can run without that step's result.
 */
using Models.Rewards.RewardViews;

namespace GameStates;

/// <summary>Starts the services, loads the configs and the profile, and chooses the first level.</summary>
public sealed class LoadState(
    GlobalStateMachine machine,
    Container<GameInitModel> gameInit,
    Container<GameConfigs> gameConfigs,
    LoaderController loader,
    AnalyticsController analytics,
    IAssetProvider assets,
    QualitySettingsService quality,
    ModelsCacheService models,
    LevelsService levels,
    PlayerProfileService profile,
    SaveProblemController saveProblems,
    GameModulesService modules) : IGlobalState
{
    /// <summary>
    /// The part of the bar that belongs to this state: a step progress of 1 shows as 0.15.
    /// LoadSceneState carries on from 0.5.
    /// </summary>
    private const float ProgressShare = 0.15f;

    public void OnEnter()
    {
        VersionService.Initialize();
        loader.Version = VersionService.VersionString;
        (gameInit.Value ??= new GameInitModel()).IsInitialized = true;

        // The order matters: the loader is shown first so that progress can be seen, and the
        // models are loaded before LevelsService, which builds its list of levels from them. The
        // names serve only the error log.
        Func<Promise>[] steps =
        [
            Step("_loaderController", loader.ShowLoaderIfEmpty),
            Step("_analyticsController", analytics.Initialize),
            Step("_assetProvider", assets.Initialize),
            Step("_qualitySettingsService", quality.Initialize),
            Step("PreloadModels", PreloadModels),
            Step("_levelsService", levels.Initialize),
            Step("_playerProfileService", profile.Initialize),
        ];

        Promise.Sequence(steps, progress => loader.SetProgressValue(progress * ProgressShare))
            .Then(saveProblems.ResolveLoadProblems)
            .Then(() => modules.Initialize(ModuleScope.Global))
            .Then(() => loader.FinishStage(ProgressShare))
            .Done(() =>
            {
                // Needs both the level list and the profile, and must precede LoadSceneState,
                // since reading Level throws while none is chosen. A stored campaign id of 7
                // selects level 7; an id of 0 selects level 1.
                levels.TrySetInitialLevel();
                machine.Enter<LoadSceneState>();
            });
    }

    /// <summary>A step that fails is logged and skipped.</summary>
    private static Func<Promise> Step(string name, Func<Promise> start) => () =>
        Promise.Try(start).Catch(exception => Log.Error($"Error while initializing {name}: {exception}"));

    /// <summary>
    /// GameConfigs is read back from the cache only after Apply has completed, and is then
    /// published through the container. If Apply fails, the container is left as it was.
    /// </summary>
    private Promise PreloadModels() => models.Apply(new ModelsCacheOptions()
            .AsSingle<BoostersHolder>(BoostersHolder.AssetName)
            .AsList<Template>(AssetLabel.OffersViews, template => template.Name)
            .AsList<LevelHolder, LevelModel>(AssetLabel.Levels, holder => holder.Item, level => level.Id)
            .AsSingle<PlayerHolder, PlayerModel>(PlayerHolder.AssetName, holder => holder.Item)
            .AsSingle<GlobalConstantsHolder, GlobalConstants>(GlobalConstantsHolder.AssetName, holder => holder.Item)
            .AsSingle<GameConfigs>(GameConfigs.GameConfigsName)
            .AsSingle<ShopHolder, ShopModel>("ShopHolder", holder => holder.Item)
            .AsSingle<RewardViewsHolder, RewardViewModel[]>(RewardViewsHolder.AssetName, holder => holder.Item))
        .Then(() => { gameConfigs.Value = models.GetSingle<GameConfigs>(); });
}
