namespace Ecs.Components.Game.Boosters;

/// <summary>Videos watched in the running chain of the advertising booster.</summary>
[Game]
public sealed class AdBoosterViewCount : IComponent
{
    public int value;
}

[Game]
public sealed class BoosterActiveComponent : IComponent;

[Game]
public sealed class BoosterInventoryCountComponent : ValueComponent<int>;

/// <summary>The income multiplier of all running boosters together.</summary>
[Game, Unique]
public sealed class BoosterMultiplierComponent : ValueComponent<float>;

[Game]
public sealed class BoosterViewComponent : IComponent
{
    public string Viewname = null!;
    public bool IsBig;
}

/// <summary>The booster runs without a timer.</summary>
[Game]
public sealed class InfinitiveBoosterComponent : IComponent;

[Game]
public sealed class UpgradeBoosterComponent : IComponent
{
    public bool AddValues;
    public float Multiply;
    public float Duration;
}
