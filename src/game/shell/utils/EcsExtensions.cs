/*
 * Shortcuts over the game context: one method sets the flag of a display area, others find or
 * count entities through matcher groups. A lookup scans its group on each call and returns null
 * when nothing fits, so callers must handle a miss.
 */
namespace Utils;

/// <summary>The areas of the heads-up display that the tutorial reveals one by one.</summary>
public enum ViewAvailableShowType
{
    Bottom = 1,
    Offers = 2,
    Quests = 3,
    Settings = 4,
    SceneOverlay = 5,
}

public static class EcsExtensions
{
    /// <summary>The hours of absence that offline earnings are paid for; the same on every level.</summary>
    public static int GetIdleHours(this GameContext game) => 2;

    /// <summary>
    /// The discard only turns the switch expression into a statement; the assignment inside the
    /// chosen arm is the effect. A new enum member needs an arm here, or the call throws.
    /// </summary>
    public static void SetAvailable(this GameContext game, ViewAvailableShowType type, bool isAvailable) => _ = type switch
    {
        ViewAvailableShowType.Bottom => game.isBottomAvailableShow = isAvailable,
        ViewAvailableShowType.Offers => game.isOffersAvailable = isAvailable,
        ViewAvailableShowType.Quests => game.isQuestAvailableShow = isAvailable,
        ViewAvailableShowType.Settings => game.isSettingsAvailableShow = isAvailable,
        ViewAvailableShowType.SceneOverlay => game.isSceneOverlayAvailableShow = isAvailable,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };

    public static GameEntity? GetBuildingByNumber(this GameContext game, int buildingNumber)
    {
        // The group guarantees a BuildingConfig only, so the number is checked for before it is
        // read. Should two buildings share a number, the first in group order is returned.
        foreach (var building in game.GetGroup(GameMatcher.BuildingConfig))
            if (building.hasBuildingNumber && building.buildingNumber.Value == buildingNumber)
                return building;

        return null;
    }

    public static GameEntity? GetSpawnPoint(this GameContext game)
    {
        // Spawn points without a logic position are passed over, so the caller can read the
        // position of the result.
        foreach (var spawnPoint in game.GetGroup(GameMatcher.SpawnPoint))
            if (spawnPoint.hasLogicPosition)
                return spawnPoint;

        return null;
    }

    public static int GetCountBuildings(this GameContext game) => game.GetCountAllBuildings();

    /// <summary>
    /// Buildings without a number count too, so this can exceed what GetBuildingByNumber is able to
    /// find.
    /// </summary>
    public static int GetCountAllBuildings(this GameContext game) => game.GetGroup(GameMatcher.BuildingConfig).Count;

    public static bool IsEmpty(this IGroup<GameEntity> group) => group.Count == 0;
}
