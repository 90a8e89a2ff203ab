/*
 * Works out the badge anew whenever the soft currency or the set of offered upgrades changes, by
 * looking up each offered upgrade's price in the level.
 */
namespace Ecs.Systems.Game.HyperUpgrades;

/// <summary>Shows the bottom panel's badge while some offered upgrade is affordable.</summary>
public sealed class HyperUpgradesBadgeRenderSystem(
    GameContext game, LevelsService levels, IFinanceProcessor finance, BottomViewController bottomView)
    : ReactiveSystem<GameEntity>(
        game.Collect(GameMatcher.SoftCurrency.AddedOrRemoved(), HyperUpgradeLookup.Offered.AddedOrRemoved()))
{
    private readonly IGroup<GameEntity> _offered = game.GetGroup(HyperUpgradeLookup.Offered);

    protected override void Execute(List<GameEntity> entities) => bottomView.SetHyperUpgradeBadgeState(IsAnyAffordable());

    private bool IsAnyAffordable()
    {
        // One affordable upgrade is enough; with none offered the result is false.
        foreach (var upgrade in _offered)
            if (finance.IsEnough(levels.Level.GetHyperUpgradeModel(upgrade).Price))
                return true;
        return false;
    }
}
