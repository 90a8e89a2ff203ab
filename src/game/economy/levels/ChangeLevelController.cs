namespace Controllers.Game;

public delegate void GoNextLevelEvent(int currentLevel, int newLevel);

/// <summary>Saves the level being left, selects another and hands over to the state that tears the scene down.</summary>
public sealed class ChangeLevelController(
    LevelsService levelsService,
    Container<GameStateMachine> gameStateMachine,
    EcsSerializationController serializationController,
    CampaignController campaignController,
    BonusLevelsController bonusLevelsController)
{
    public event GoNextLevelEvent? OnBeforeGoNextLevel;

    /// <summary>Starts a level afresh, even the current one. Only the boosters come along, and only into the campaign.</summary>
    public void StartNewLevel(int levelId)
    {
        var level = levelsService.AllLevels.FirstOrDefault(model => model.Id == levelId)
                    ?? throw new KeyNotFoundException($"Level #{levelId} not found!");
        OnBeforeGoNextLevel?.Invoke(levelsService.Level.Id, levelId);

        // The reset writes both at once: a save with the closing step passed but the old level in it would be a dead end.
        serializationController.UpdateProfile();
        levelsService.ResetMissionData(level.LevelType, levelId);
        levelsService.SetLevel(levelId);
        if (level.LevelType == LevelType.Campaign)
            serializationController.Serialize(EcsSerializationController.Options.TransferData);

        serializationController.EnableSerialization = false;
        gameStateMachine.Required.Enter<ExitLevelGameState>();
    }

    public void SwitchToCampaign() => Resume(campaignController.CampaignLevel);

    public void SwitchToBonusLevel() => Resume(bonusLevelsController.BonusLevel);

    public void CompleteBonusLevel()
    {
        if (bonusLevelsController.IsBonusLevelActive)
            SaveForTheLastTime();
        levelsService.ResetMissionData(LevelType.Bonus, 0);
        SwitchToCampaign();
    }

    /// <summary>Does nothing: attempts at a bonus level are not timed.</summary>
    public void ResetBonusLevelAttemptTimer() { }

    /// <summary>Goes on with a level where it was saved.</summary>
    private void Resume(LevelModel? level)
    {
        if (level is null || level == levelsService.Level)
            return;

        SaveForTheLastTime();
        levelsService.SetLevel(level.Id);
        gameStateMachine.Required.Enter<ExitLevelGameState>();
    }

    private void SaveForTheLastTime()
    {
        serializationController.Serialize(EcsSerializationController.Options.None);
        serializationController.EnableSerialization = false;
    }
}
