namespace Ecs.Components.Game.Buildings.Production;

/// <summary>Soft currency of a finished cycle. No new cycle starts until it is collected.</summary>
[Game]
public sealed class AccumulatedProductComponent : ValueComponent<BigInteger>;

/// <summary>Income and seconds per cycle, with every multiplier applied.</summary>
[Game]
public sealed class ProductionConfigComponent : IComponent
{
    public BigInteger IncomePerIteration;
    public float Duration;
}

[Game]
public sealed class ProductionInProgressComponent : IComponent;
