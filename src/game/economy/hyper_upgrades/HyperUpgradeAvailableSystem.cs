/*
 * Decides when an available upgrade may be sold, by setting HyperUpgradeTargetOpen on it. A newly
 * available upgrade, or a building or quarter that opens, starts a pass over the upgrades still
 * waiting. When a pass releases one, the controller is told to bring its cards up to date.
 */
namespace Ecs.Systems.Game.HyperUpgrades;

/// <summary>Offers an available upgrade once the building or quarter that it is for is open.</summary>
public sealed class HyperUpgradeAvailableSystem(GameContext game, HyperUpgradesController upgrades) : ReactiveSystem<GameEntity>(
    game.Collect(
        Available.Added(),
        GameMatcher.AllOf(GameMatcher.BuildingConfig, GameMatcher.Opened).Added(),
        GameMatcher.AllOf(GameMatcher.QuarterId, GameMatcher.Opened).Added()))
{
    private readonly IGroup<GameEntity> _waiting = game.GetGroup(Available.NoneOf(GameMatcher.HyperUpgradeTargetOpen));

    private static Matcher<GameEntity> Available => GameMatcher.AllOf(GameMatcher.HyperUpgrade, GameMatcher.AvailableOpen);

    protected override void Execute(List<GameEntity> entities)
    {
        // Taken as an array first, because setting the flag removes the upgrade from the group
        // during the loop.
        var waiting = _waiting.GetEntities();
        foreach (var upgrade in waiting)
            upgrade.isHyperUpgradeTargetOpen = IsTargetOpen(upgrade);

        // A drop, say from 3 waiting to 2, means that an upgrade has just joined the offered ones.
        if (_waiting.Count < waiting.Count)
            upgrades.CreateOrUpdateHyperUpgrades();
    }

    /// <summary>
    /// A global upgrade has no target component, so any type but auto-purchase throws here once it
    /// is available.
    /// </summary>
    private bool IsTargetOpen(GameEntity upgrade) => upgrade switch
    {
        { hasHyperUpgradeAffectedQuarter: true } =>
            game.GetQuarterById(upgrade.hyperUpgradeAffectedQuarter.QuarterId) is { isOpened: true },
        { hasHyperUpgradeAffectedBuilding: true } =>
            game.GetBuildingByNumber(upgrade.hyperUpgradeAffectedBuilding.BuildingId) is { isOpened: true },
        { isHyperUpgradeCharacterAutoPurchase: true } => true,
        _ => throw new InvalidOperationException(
            $"HyperUpgrade entity with id: '{upgrade.id.Value}' is missing affected target!"),
    };
}
