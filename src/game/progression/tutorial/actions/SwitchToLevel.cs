namespace Tutorial;

public sealed class SwitchToLevelNode : TutorialActionNode
{
    public int LevelId { get; init; }

    public override ITutorialAction CreateAction() => new SwitchToLevel(LevelId);
}

/// <summary>Ends the level, and with it the step: it belongs last in its chain.</summary>
public sealed class SwitchToLevel(int levelId) : ITutorialAction
{
    [Inject] private readonly LevelsService _levels = null!;
    [Inject] private readonly ChangeLevelController _changeLevel = null!;
    [Inject] private readonly TutorialController _tutorial = null!;

    // A trigger may have started the step from inside an ECS pass, which must end before the contexts are dropped.
    // A whole frame's wait would let the game be closed with the step's reward saved and the step still to be played.
    public Promise Execute() => _levels.LevelId == levelId ? Promise.Completed : PromiseEx.AfterUpdates().Then(Switch);

    private void Switch()
    {
        // The event comes once the level is known to exist, and before the last save.
        _changeLevel.OnBeforeGoNextLevel += RecordStep;
        try
        {
            _changeLevel.StartNewLevel(levelId);
        }
        finally
        {
            _changeLevel.OnBeforeGoNextLevel -= RecordStep;
        }
    }

    private void RecordStep(int currentLevel, int newLevel) => _tutorial.CompleteLastStepOfLevel();
}
