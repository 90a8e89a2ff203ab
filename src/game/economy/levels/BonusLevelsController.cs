namespace Controllers.Game;

/// <summary>The profile's bonus level, as of the level's start.</summary>
public sealed class BonusLevelsController(
    LevelsService levelsService, PlayerProfileService playerProfileService, CampaignController campaignController)
{
    /// <summary>The campaign level that must be left behind before bonus levels open; no level has this id.</summary>
    private const int MinCampaignLevel = 0;

    public LevelModel[] BonusLevels { get; private set; } = [];

    public LevelModel? BonusLevel { get; private set; }

    public bool HasBonusLevel => BonusLevel is not null;

    public bool IsBonusLevelActive => levelsService.Level == BonusLevel;

    public Promise Initialize()
    {
        var id = playerProfileService.RawProfile.GetMissionLevelId(LevelType.Bonus);
        BonusLevels = [.. levelsService.AllLevels.Where(level => level.LevelType == LevelType.Bonus)];
        BonusLevel = id > 0 ? Array.Find(BonusLevels, level => level.Id == id) : null;
        return Promise.Completed;
    }

    public bool IsActiveBonusLevel(int levelId) => BonusLevel?.Id == levelId;

    // Levels carry no prerequisites that a player could meet, so none is offered.
    public bool IsLevelAvailable(int levelId) => false;

    public bool CheckLevelPrereq(LevelModel level) => false;

    /// <param name="lockedLevel">The campaign level that unlocks them, or 0 when they are unlocked.</param>
    public bool IsBonusLevelsLocked(out int lockedLevel)
    {
        var gate = Array.FindIndex(campaignController.CampaignLevels, level => level.Id == MinCampaignLevel);
        var isLocked = gate >= campaignController.CampaignLevelIndex;
        lockedLevel = isLocked ? MinCampaignLevel + 1 : 0;
        return isLocked;
    }
}
