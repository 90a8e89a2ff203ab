namespace Ecs.Components.Game.HyperUpgrades;

[Game]
public sealed class HyperUpgradeComponent : IComponent
{
    public int Id;
    public string IdForSave = null!;
}

/// <summary>Holds a building number, not an entity id.</summary>
[Game]
public sealed class HyperUpgradeAffectedBuildingComponent : IComponent
{
    public int BuildingId;
}

[Game]
public sealed class HyperUpgradeAffectedQuarterComponent : IComponent
{
    public int QuarterId;
}

[Game]
public sealed class HyperUpgradeAutomationTypeComponent : IComponent;

[Game, Unique]
public sealed class HyperUpgradeBoughtIdsComponent : IComponent
{
    public HashSet<string> BoughtSaveIds = null!;
}

/// <summary>Sits on the hyper-upgrade's own entity, so a level has at most one of this type.</summary>
[Game, Unique]
public sealed class HyperUpgradeCharacterAutoPurchaseComponent : IComponent;

[Game]
public sealed class HyperUpgradeDurationTypeComponent : IComponent;

[Game]
public sealed class HyperUpgradeIncomeTypeComponent : IComponent;

[Game]
public sealed class HyperUpgradeMultiplierComponent : ValueComponent<float>;

/// <summary>The building or quarter that an available hyper-upgrade affects is open.</summary>
[Game]
public sealed class HyperUpgradeTargetOpen : IComponent;
