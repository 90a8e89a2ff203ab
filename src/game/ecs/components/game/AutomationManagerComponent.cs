/*
 * Holds an id and the target level for a purchase.
 */
namespace Ecs.Components.Game.Buildings.Managers;

[Game]
public sealed class AutomationManagerComponent : IComponent
{
    public string Id = null!;
    public int TargetLevelForPurchase;
}
