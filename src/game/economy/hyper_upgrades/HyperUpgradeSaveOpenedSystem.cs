namespace Ecs.Systems.Game.HyperUpgrades;

/// <summary>Keeps the save keys of the bought upgrades ready for the profile.</summary>
public sealed class HyperUpgradeSaveOpenedSystem(GameContext game)
    : ReactiveSystem<GameEntity>(game.Collect(HyperUpgradeLookup.Bought.Added())), ITearDownSystem
{
    private readonly IGroup<GameEntity> _bought = game.GetGroup(HyperUpgradeLookup.Bought);

    public void TearDown() => StoreKeys();

    protected override void Execute(List<GameEntity> entities) => StoreKeys();

    private void StoreKeys() => game.ReplaceHyperUpgradeBoughtIds([.. _bought.Select(upgrade => upgrade.hyperUpgrade.IdForSave)]);
}
