/*
 * Finds a quarter's entity by scanning for its id, or gives null.
 */
namespace Utils;

public static class QuarterLookup
{
    public static GameEntity? GetQuarterById(this GameContext game, int id) =>
        game.GetGroup(GameMatcher.QuarterId).FirstOrDefault(quarter => quarter.quarterId.Id == id);
}
