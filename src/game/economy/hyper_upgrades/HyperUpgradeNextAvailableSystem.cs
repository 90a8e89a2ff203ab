/*
 * Walks all bought upgrades, at the start and after each purchase, and unlocks the successors that
 * their models name.
 */
namespace Ecs.Systems.Game.HyperUpgrades;

/// <summary>Makes the successors of the bought upgrades available.</summary>
public sealed class HyperUpgradeNextAvailableSystem(GameContext game, LevelsService levels)
    : ReactiveSystem<GameEntity>(game.Collect(HyperUpgradeLookup.Bought.Added())), IInitializeSystem
{
    private readonly IGroup<GameEntity> _bought = game.GetGroup(HyperUpgradeLookup.Bought);

    public void Initialize() => UnlockSuccessors();

    protected override void Execute(List<GameEntity> entities) => UnlockSuccessors();

    private void UnlockSuccessors()
    {
        // Skipping opened successors keeps a bought upgrade from going back on sale, as every pass
        // revisits old purchases too.
        foreach (var id in _bought.SelectMany(upgrade => levels.Level.GetHyperUpgradeModel(upgrade).NextAvailableHyperUpgrades))
            if (game.GetHyperUpgrade(id) is { isOpened: false } successor)
                successor.SetUnlockState(UnlockState.AvailableOpen);
    }
}
