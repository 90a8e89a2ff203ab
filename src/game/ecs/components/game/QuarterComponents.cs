/*
 * Describes quarters by id, price, view and buildings. The applied bounds are one set for the
 * whole context, while the other components sit on individual entities.
 */
namespace Ecs.Components.Game.Quarters;

[Game, Unique]
public sealed class AppliedBoundsComponent : ValueComponent<HashSet<int>>;

/// <summary>The numbers of the quarter's buildings.</summary>
[Game]
public sealed class BelongBuildingIdsComponent : ValueComponent<HashSet<int>>;

[Game]
public sealed class QuarterIdComponent : IComponent
{
    public int Id;
}

[Game]
public sealed class QuarterPurchasePriceComponent : IComponent
{
    public IPrice Price = null!;
}

[Game]
public sealed class QuarterViewComponent : IComponent
{
    public QuarterView QuarterView = null!;
}
