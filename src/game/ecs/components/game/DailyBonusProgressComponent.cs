namespace Ecs.Components.Game.DailyBonus;

/// <summary>The next day's reward and the time from which it may be claimed.</summary>
[Game, Unique]
public sealed class DailyBonusProgressComponent : IComponent
{
    public int Id;
    public DateTime DateTime;
}
