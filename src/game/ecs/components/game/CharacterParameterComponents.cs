/*
 * Stores how far the character parameters have been upgraded. The components that hold an upgrade
 * count are unique, so the context has at most one of each. The model and the current value are
 * not unique, so several entities can carry their own.
 */
namespace Ecs.Components.Game.Characters.Upgrades;

[Game, Unique]
public sealed class CharacterParameterChanceAngryComponent : IComponent
{
    public int UpgradeCount;
}

[Game, Unique]
public sealed class CharacterParameterCooldownComponent : IComponent
{
    public int UpgradeCount;
}

[Game, Unique]
public sealed class CharacterParameterMaxCountComponent : IComponent
{
    public int UpgradeCount;
}

[Game]
public sealed class CharacterParameterModelComponent : IComponent
{
    public SpawnParametersModel Model = null!;
}

[Game, Unique]
public sealed class CharacterParameterPowerComponent : IComponent
{
    public int UpgradeCount;
}

[Game, Unique]
public sealed class CharacterParameterPurchasePriceComponent : IComponent
{
    public int UpgradeCount;
}

[Game, Unique]
public sealed class CharacterParameterSpeedComponent : IComponent
{
    public int UpgradeCount;
}

/// <summary>The parameter's value at its current upgrade count.</summary>
[Game]
public sealed class CharacterParameterValueComponent : ValueComponent<double>;
