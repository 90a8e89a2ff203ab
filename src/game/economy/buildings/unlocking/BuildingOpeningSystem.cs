namespace Ecs.Systems.Game.Buildings;

/// <summary>Opens a building once the walkers have delivered all the power it needs.</summary>
public sealed class BuildingOpeningSystem(GameContext game, BuildingsUpgradeController upgrades)
    : GroupSystem(game, GameMatcher.AllOf(GameMatcher.Opening, GameMatcher.FillPower))
{
    protected override void Execute(GameEntity site)
    {
        if (site.fillPower.CollectedPower >= site.fillPower.RequiredPower)
            upgrades.OpenBuilding(site);
    }
}
