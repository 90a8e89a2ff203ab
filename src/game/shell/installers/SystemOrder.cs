/*
 * Holds the type tables that EcsGameInstaller.GetSystems resolves into the five groups; an entry's
 * position in its table is its position in the group. An entry must be bound in the container and
 * implement ISystem, and the compiler checks neither: a wrong type fails only when the groups are
 * built. Conversely, a system class left out of the tables still compiles and is bound by
 * discovery, but it runs in a group only if a module adds it. The arrays are shared and readonly
 * protects just the reference, so their elements must not be changed at run time.
 */
using Ecs.Systems.Game.Boosters;
using Ecs.Systems.Game.Buildings;
using Ecs.Systems.Game.Characters;
using Ecs.Systems.Game.HyperUpgrades;
using Ecs.Systems.Game.Infrastructure;
using Ecs.Systems.Game.Landscape;
using Ecs.Systems.Game.Packs;
using Ecs.Systems.Game.Pathfinding;
using Ecs.Systems.Game.Player;
using Ecs.Systems.Game.Progression;
using Ecs.Systems.Game.Quarters;
using Ecs.Systems.Game.Scene;
using Ecs.Systems.Game.Spawn;
using Ecs.Systems.Visuals.Characters;
using Ecs.Systems.Visuals.Infrastructure;
using Ecs.Systems.Visuals.Landscape;
using Ecs.Systems.Visuals.Quality;
using Ecs.Systems.Visuals.Transforms;

namespace Installers;

/// <summary>Which systems run in each group. The order matters: results depend on it to the last coin.</summary>
internal static class SystemOrder
{
    /// <summary>
    /// This group comes first, so TickSystem has run before any system of Logic in the same pass.
    /// Its counterpart InputCleanupSystem is not here but in Logic, behind the per-frame entries,
    /// which leaves those entries between the two. When Logic runs by itself to catch up,
    /// TickSystem is not part of that run.
    /// </summary>
    public static readonly Type[] Input =
    [
        typeof(TickSystem),
    ];

    /// <summary>Also run by itself to catch up on time away.</summary>
    public static readonly Type[] Logic =
    [
        // Once, at the start of a level.
        typeof(PlayerInitializeSystem),
        typeof(BuildingInitializeLevelSystem),
        typeof(SpawnInitializeSystem),
        typeof(QuarterInitializeSystem),
        typeof(CharacterUpgradeInitializeSystem),
        typeof(HyperUpgradeInitializeSystem),
        typeof(HyperUpgradeAutoPurchaseSystem),

        // Every frame.
        typeof(TimerSystem),
        typeof(HyperUpgradeNextAvailableSystem),
        typeof(HyperUpgradeAvailableSystem),
        typeof(HyperUpgradeSaveOpenedSystem),
        typeof(AutoPurchaseBuySystem),
        typeof(BuildingOpeningSystem),
        typeof(BuildingPurchasePriceUpdateSystem),
        typeof(BuildingModelUpdateSystem),
        typeof(BuildingParametersSystem),
        typeof(BuildingMaxLevelSystem),
        typeof(BuildingProductionAutomationSystem),
        typeof(BuildingProductionUpdateCycleSystem),
        typeof(CollectionRequestRenderSystem),
        typeof(BuildingEarnedProductionUpdateSystem),
        typeof(BuildingSetAvailableOpenSystem),
        typeof(BuildingBelongQuarterSystem),
        typeof(QuarterAvailableOpenSystem),
        typeof(SpawnAutomationSystem),
        typeof(SpawnBuildingRequireStartSpawnSystem),
        typeof(BoosterActiveSystem),
        typeof(BoosterMultiplierUpdateSystem),
        typeof(BoosterActiveCleanUpSystem),
        typeof(CharacterUpdateParametersSystem),
        typeof(BuildingProductionAccumulateSystem),
        typeof(RequireCollectAccumulatedProductSystem),
        typeof(SummaryIncomeUpdateSystem),
        typeof(EarningSoftUpdateSystem),
        typeof(SpentSoftUpdateSystem),
        typeof(PackOfferUpdateSystem),
        typeof(PackOfferUpdateAvailableSystem),
        typeof(GameSerializationEcsSystem),
        typeof(CreateStarterPackOfferSystem),
        typeof(BuildingOpenPathSystem),
        typeof(QuarterOpenPathSystem),

        // Clean-up.
        typeof(TimerCleanupSystem),
        typeof(GameCleanupSystem),
        typeof(InputCleanupSystem),

        // Characters and their walks.
        typeof(CharacterInitializeSystem),
        typeof(CharacterDefaultStateSystem),
        typeof(CharacterSpeedVariationSystem),
        typeof(CharacterMovementSpeedSystem),
        typeof(CharacterPowerUpdateSystem),
        typeof(CharacterMoveToBuildingSystem),
        typeof(CharacterRandomMovementSystem),
        typeof(RandomGraphPointsUpdateSystem),
        typeof(PathTraversalSystem),
        typeof(CharacterArriveToBuildingSystem),
        typeof(CharacterSpeedUpSystem),
        typeof(CharacterCancelMoveToBuildingSystem),
        typeof(CharacterTapSpeedUpSystem),
        typeof(PathCompleteSystem),
    ];

    /// <summary>Left out of the catch-up. The game modules' systems follow these.</summary>
    public static readonly Type[] IgnoredWelcomeBackLogic =
    [
        typeof(GlobalTimerSystem),
        typeof(UpdateSplitTestsSystem),
    ];

    /// <summary>
    /// Comes after both logic groups, so views are drawn from the state that the logic of the same
    /// pass has left, with GameCleanupSystem and InputCleanupSystem already run.
    /// EcsRunnerExtensions.Render also updates this group alone: with times = 3 it runs three times
    /// in a row with no logic between. A system here therefore cannot count on a fresh logic pass
    /// before each update. Order matters inside the table too:
    /// BuildingOverlayInstantiateRenderSystem, for one, stands ahead of
    /// BuildingOverlayDisposeSystem.
    /// </summary>
    public static readonly Type[] Render =
    [
        typeof(UpdateCameraBoundsSystem),
        typeof(UpdateCameraRaycastingSystem),
        typeof(CurrencySoftRenderSystem),
        typeof(CurrencyHardRenderSystem),
        typeof(AvailableShowUpdateSystem),
        typeof(HyperUpgradesBadgeRenderSystem),
        typeof(BuildingViewInitializeSystem),
        typeof(BuildingOverlayInstantiateRenderSystem),
        typeof(QuarterOverlayInstantiateSystem),
        typeof(BuildingCloseUpgradeViewSystem),
        typeof(SpawnBuildingViewInitializeSystem),
        typeof(BuildingViewStateRenderSystem),
        typeof(BuildingPurchasePriceRenderSystem),
        typeof(QuarterPriceRenderSystem),
        typeof(BuildingProductionRenderSystem),
        typeof(BuildingOpeningRenderSystem),
        typeof(BuildingUpgradeStateSystem),
        typeof(BuildingOpenFOWViewSystem),
        typeof(BuildingOpenLandViewSystem),
        typeof(BuildingOverlayDisposeSystem),
        typeof(QuarterOverlayDisposeSystem),
        typeof(BuildingUpgradeRenderSystem),
        typeof(BuildingNameRenderSystem),
        typeof(BuildingOverlayUpgradeRenderSystem),
        typeof(AccumulateProductRenderSystem),
        typeof(FreeNextLevelSystem),
        typeof(CurrencyFxRenderSystem),
        typeof(CharacterRenderSystem),
        typeof(CharacterMovementRenderSystem),
        typeof(CharacterUpgradesViewRenderSystem),
        typeof(CharacterAnimationActivatingSystem),
        typeof(CharacterAnimatorStateSystem),
        typeof(BuildingOpeningFxVisualSystem),
        typeof(QualityUpdateSystem),
        typeof(QualityLevelViewRenderSystem),
        typeof(VisualsSplinePositionMovementSystem),
        typeof(VisualsTransformPositionMovementSystem),
        typeof(TutorialHelperArrowSystem),
    ];

    /// <summary>
    /// The last group of a pass. Its three clean-up systems stand near the top and not at the end,
    /// so whatever the entries below them leave behind meets no clean-up of this group until the
    /// next pass, after that pass's Render group has run. EcsRunnerExtensions.Render does not run
    /// this group, so repeated renders have no visuals tick or clean-up between them.
    /// </summary>
    public static readonly Type[] Visuals =
    [
        typeof(VisualsTickSystem),
        typeof(VisualsTimerSystem),
        typeof(VisualsGameEntityCleanupSystem),
        typeof(VisualsCheckCleanupSystem),
        typeof(VisualsCleanupSystem),
        typeof(TransformUpdatePositionSystem),
        typeof(TransformUpdateRotationSystem),
        typeof(LandscapeInitializeSystem),
        typeof(LandscapeTapFxSystem),
        typeof(CharacterTapSpeedUpInitSystem),
        typeof(HudTutorialTargetsSystem),
    ];
}
