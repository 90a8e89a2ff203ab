namespace Controllers.Global;

/// <summary>Knows every level and which of them is current.</summary>
public sealed class LevelsService(ModelsCacheService models, PlayerProfileService profile)
{
    public const int InitialLevelId = 1;

    private LevelModel? _level;

    public event Action? OnAfterLevelLoaded;

    public LevelModel[] AllLevels { get; private set; } = [];
    public LevelModel Level => _level ?? throw new InvalidOperationException("No level has been chosen yet.");
    public int LevelId => Level.Id;
    public LevelType LevelType => Level.LevelType;

    /// <summary>True from the end of a level's start until it begins to unload.</summary>
    public bool LevelLoadCompleted { get; private set; }

    /// <summary>The save names a campaign level that this build does not have.</summary>
    /// <remarks>When the levels could not be loaded at all, the fault is not the save's.</remarks>
    public bool IsStoredCampaignLevelUnknown =>
        AllLevels.Length > 0 && StoredCampaignLevelId > 0 && Find(StoredCampaignLevelId)?.LevelType != LevelType.Campaign;

    private int StoredCampaignLevelId => profile.RawProfile.GetMissionLevelId(LevelType.Campaign);

    public Promise Initialize()
    {
        AllLevels = [.. models.GetList<LevelModel>().OrderBy(level => level.Id)];
        return Promise.Completed;
    }

    public string GetSceneName() => Level.SceneName;

    public void SetLevel(int levelId)
    {
        Log.Info($"[LevelService] SetLevel #{levelId}");
        _level = Find(levelId) ?? throw new KeyNotFoundException($"Level #{levelId} not found!");
        if (profile.RawProfile.GetMission(LevelType) is null)
            profile.SetMission(LevelType, levelId, new MissionData());
    }

    /// <summary>Drops what is saved of the level of that type. An id of 0 or less just clears the slot.</summary>
    public void ResetMissionData(LevelType type, int levelId)
    {
        Log.Info($"[LevelService] Reset Mission Data {type} -> #{levelId}");
        var level = Find(levelId);
        if (levelId > 0 && level is null)
            Log.Error($"Cannot find level {type} -> #{levelId}");
        else if (levelId > 0 && level!.LevelType != type)
            Log.Error($"Level type #{levelId} mismatch: required {type} but found {level.LevelType}");
        else
            profile.SetMission(type, levelId, null);
    }

    public void TrySetInitialLevel()
    {
        if (_level is null)
            SetLevel(StoredCampaignLevelId > 0 ? StoredCampaignLevelId : InitialLevelId);
    }

    public void DoLevelLoadCompleted()
    {
        LevelLoadCompleted = true;
        OnAfterLevelLoaded?.Invoke();
    }

    public void BeforeLevelUnloaded() => LevelLoadCompleted = false;

    private LevelModel? Find(int levelId) => Array.Find(AllLevels, level => level.Id == levelId);
}
