/*
 * Finds single entities of the game context by scanning a group, and gives null when none matches.
 */
namespace Utils;

public static class EcsExtensions
{
    public static GameEntity? GetBuildingByNumber(this GameContext game, int number) =>
        game.GetGroup(GameMatcher.BuildingNumber).FirstOrDefault(building => building.buildingNumber.Value == number);

    /// <summary>
    /// A spawn point that has no logic position is passed over.
    /// </summary>
    public static GameEntity? GetSpawnPoint(this GameContext game) =>
        game.GetGroup(GameMatcher.SpawnPoint).FirstOrDefault(point => point.hasLogicPosition);
}
