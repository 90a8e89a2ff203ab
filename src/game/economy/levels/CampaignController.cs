/*
 * Finds the profile's campaign level among all levels and answers questions about the current and
 * next one. Initialize takes the list and the index once, and the other members derive from them,
 * so it must run first. A later change to the profile does not show here until it runs again.
 */
namespace Controllers.Game;

/// <summary>Where the profile stands in the campaign, as of the level's start.</summary>
public sealed class CampaignController(LevelsService levelsService, PlayerProfileService playerProfileService)
{
    public LevelModel[] CampaignLevels { get; private set; } = [];

    /// <summary>-1 when the profile names no campaign level.</summary>
    public int CampaignLevelIndex { get; private set; } = -1;

    /// <summary>
    /// Null for index -1, as ElementAtOrDefault accepts an index out of range.
    /// </summary>
    public LevelModel? CampaignLevel => CampaignLevels.ElementAtOrDefault(CampaignLevelIndex);

    public bool HasNextLevel => GetNextLevel() is not null;

    public bool IsCampaignActive => levelsService.Level == CampaignLevel;

    public Promise Initialize()
    {
        var id = playerProfileService.RawProfile.GetMissionLevelId(LevelType.Campaign);
        CampaignLevels = [.. levelsService.AllLevels.Where(level => level.LevelType == LevelType.Campaign)];
        CampaignLevelIndex = Array.FindIndex(CampaignLevels, level => level.Id == id);
        return Promise.Completed;
    }

    /// <summary>
    /// Index -1 gives the first campaign level, and the last index gives null.
    /// </summary>
    public LevelModel? GetNextLevel() => CampaignLevels.ElementAtOrDefault(CampaignLevelIndex + 1);
}
