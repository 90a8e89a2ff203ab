/*
 * Searches the booster group one by one for a view id; null means no match.
 */
namespace Ecs;

public static class BoosterLookup
{
    public static GameEntity? FindBooster(this GameContext game, string viewId)
    {
        foreach (var entity in game.GetGroup(GameMatcher.Booster))
            if (entity.booster.ViewId == viewId)
                return entity;
        return null;
    }
}
