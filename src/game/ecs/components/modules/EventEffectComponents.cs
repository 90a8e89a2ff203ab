namespace Modules.GameEvents.Components;

// The multipliers of running live events. Readers use 1 where one is absent.

[Game, Unique]
public sealed class BuildingsIncreaseIncomeEventComponent : ValueComponent<float>;

[Game, Unique]
public sealed class IncreaseCharacterPowerEventComponent : ValueComponent<float>;

[Game, Unique]
public sealed class IncreaseMovementSpeedEventComponent : ValueComponent<float>;

[Game]
public sealed class SingleBuildingIncreaseIncomeEventComponent : ValueComponent<float>;

/// <summary>Scales the cycle length by 1 / Multiplier, but by no less than MinValue.</summary>
[Game]
public sealed class SingleBuildingIncreaseSpeedEventComponent : IComponent
{
    public float MinValue;
    public float Multiplier;
}
