/*
 * Holds the matchers and searches that the upgrade systems and the controller share, so that they
 * agree on what is offered or bought. Both searches scan by id and throw when nothing matches, so
 * callers need no null check.
 */
namespace Utils;

public static class HyperUpgradeLookup
{
    /// <summary>The upgrades that can be bought now: available, and for a building or quarter that is open.</summary>
    public static Matcher<GameEntity> Offered =>
        GameMatcher.AllOf(GameMatcher.HyperUpgrade, GameMatcher.AvailableOpen, GameMatcher.HyperUpgradeTargetOpen);

    public static Matcher<GameEntity> Bought => GameMatcher.AllOf(GameMatcher.HyperUpgrade, GameMatcher.Opened);

    public static GameEntity GetHyperUpgrade(this GameContext game, int id) =>
        game.GetGroup(GameMatcher.HyperUpgrade).FirstOrDefault(upgrade => upgrade.hyperUpgrade.Id == id)
        ?? throw new KeyNotFoundException($"Hyper Upgrade entity with id: '{id}' missing!");

    /// <summary>
    /// The entity carries only ids and the multiplier, so price, successors and look come from
    /// here.
    /// </summary>
    public static HyperUpgradeModel GetHyperUpgradeModel(this LevelModel level, GameEntity upgrade)
    {
        var id = upgrade.hyperUpgrade.Id;
        foreach (var model in level.HyperUpgradeModels)
            if (model.Id == id)
                return model;
        throw new KeyNotFoundException($"Missing hyper upgrade with model id: '{id}'");
    }
}
