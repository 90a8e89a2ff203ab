/*
 * Holds the current level and the list of levels, both replaceable from outside.
 */
namespace Controllers.Global;

public sealed class LevelsService
{
    public LevelModel Level { get; set; } = null!;

    public IReadOnlyList<LevelModel> AllLevels { get; set; } = [];

    public void ResetMissionData(LevelType type, int levelId) { }

    public void SetLevel(int levelId) { }

    /// <summary>
    /// Throws a null reference exception until Level has been assigned.
    /// </summary>
    public int LevelId => Level.Id;

    public bool LevelLoadCompleted => false;

    public Action? OnAfterLevelLoaded { get; set; }
}
