namespace Ecs.Components.Game.Buildings;

/// <summary>The building collects its finished cycles by itself.</summary>
[Game]
public sealed class AutomationComponent : IComponent;

/// <summary>The building's level, counted from 1.</summary>
[Game]
public sealed class BuildingConfigComponent : IComponent
{
    public int UpgradeCount;
}

/// <summary>Soft currency that the building has paid out so far.</summary>
[Game]
public sealed class BuildingEarnedProductionComponent : ValueComponent<BigInteger>;

[Game]
public sealed class BuildingMaxLevelComponent : ValueComponent<int>;

[Game]
public sealed class BuildingModelComponent : IComponent
{
    public BuildingModel Model = null!;
}

/// <summary>The building's identity within its level, unlike an entity id the same in every run.</summary>
[Game]
public sealed class BuildingNumberComponent : ValueComponent<int>;

[Game]
public sealed class BuildingPurchasePriceComponent : IComponent
{
    public IPrice Price = null!;
}

[Game]
public sealed class BuildingUniqueComponent : IComponent;

[Game, Unique]
public sealed class BuildingUpgradesEnabledComponent : IComponent;

/// <summary>Construction progress of a building that is opening.</summary>
[Game]
public sealed class FillPowerComponent : IComponent
{
    public double CollectedPower;
    public double RequiredPower;
}

/// <summary>The building's upgrade panel is open.</summary>
[Game]
public sealed class MidUpgradeComponent : IComponent;

/// <summary>The entity's scene views are bound.</summary>
[Game]
public sealed class ViewSetComponent : IComponent;
