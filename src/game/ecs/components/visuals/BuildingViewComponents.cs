/*
 * Attaches building views to visuals entities, with one component type for each kind of view, so
 * that code can select entities by the views they carry. VisualsContext counts none of these as
 * bookkeeping, so removing one from an enabled entity flags that entity for a clean-up check.
 */
namespace Ecs.Components.Visuals.Buildings;

[Visuals]
public sealed class AccumulatedProductionViewComponent : ValueComponent<IAccumulatedProductionView>;

[Visuals]
public sealed class BuildingBonusViewComponent : ValueComponent<IBuildingBonusView>;

/// <summary>
/// Typed as BuildingButtonView itself, where the other components here hold interfaces.
/// </summary>
[Visuals]
public sealed class BuildingButtonComponent : ValueComponent<BuildingButtonView>;

[Visuals]
public sealed class BuildingNameViewComponent : ValueComponent<IBuildingNameView>;

[Visuals]
public sealed class BuildingOpeningViewComponent : ValueComponent<IBuildingOpeningView>;

[Visuals]
public sealed class BuildingOverlayStateViewComponent : ValueComponent<IBuildingOverlayStateView>;

[Visuals]
public sealed class BuildingReadyToOpenViewComponent : ValueComponent<IBuildingReadyToOpenView>;

[Visuals]
public sealed class BuildingStateViewComponent : ValueComponent<IBuildingStateView>;

[Visuals]
public sealed class BuildingUpgradeViewComponent : ValueComponent<IBuildingUpgradeView>;

[Visuals]
public sealed class ProductionProgressViewComponent : ValueComponent<IProductionProgressView>;

[Visuals]
public sealed class ProductionReadyViewComponent : ValueComponent<IProductionReadyView>;
