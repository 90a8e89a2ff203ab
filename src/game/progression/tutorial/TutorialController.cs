namespace Controllers.Game;

/// <summary>Runs the steps whose triggers have fired, one at a time, the lowest waiting id first.</summary>
public sealed class TutorialController(
    IAssetProvider assetProvider,
    EcsContexts contexts,
    TutorialActionFactory actionFactory,
    TutorialTriggerFactory triggerFactory,
    GameStateMachine stateMachine,
    TutorialProgressController progress) : IDisposable
{
    public const string TutorialConfigKey = "TutorialConfig";

    private readonly SortedList<int, ITutorialStep> _waiting = [];
    private ITutorialStep? _activeStep;
    private TutorialConfig _config = new([]);
    private bool _canExecuteActions = true;
    private bool _isLevelOver;

    public event Action<int>? OnStartStep;

    public event Action<int>? OnCompleteStep;

    public event Action? OnActiveStepChanged;

    public bool HasActiveStep => _activeStep is not null;

    public Promise Initialize() =>
        assetProvider.Load<TutorialConfig>(TutorialConfigKey, AssetCategory.Persistent).Then(InitializeSteps);

    public void CompleteActiveStep()
    {
        if (_activeStep is { Id: var id })
        {
            progress.PassStep(id);
            OnCompleteStep?.Invoke(id);
            stateMachine.BackButtonEnabled = progress.IsTutorialPassed;
        }

        SetActiveStep(null);
        TryStartNextStep();
    }

    /// <summary>Records the running step while the level can still be saved, and starts no other in this level.</summary>
    public void CompleteLastStepOfLevel()
    {
        _isLevelOver = true;
        CompleteActiveStep();
    }

    /// <summary>Resolves once no step has run for a frame, so that nothing slips in between two chained steps.</summary>
    public Promise WaitForTutorialStepsFinished()
    {
        if (!HasActiveStep)
            return Promise.Completed;

        var finished = new PromiseSource();
        OnActiveStepChanged += CheckNextFrame;
        return finished.Promise;

        void CheckNextFrame()
        {
            if (!HasActiveStep)
                PromiseEx.DelayFrames(1).Done(FinishIfIdle);
        }

        void FinishIfIdle()
        {
            if (HasActiveStep)
                return;

            OnActiveStepChanged -= CheckNextFrame;
            finished.Complete();
        }
    }

    /// <summary>Skips every step of every chapter and leaves the game as the tutorial would have.</summary>
    public void CompleteAllTutorial()
    {
        _canExecuteActions = false;
        foreach (var step in _config.TutorialChapters.SelectMany(chapter => chapter.EnumerateStepNodes()))
            progress.PassStep(step.Id);

        // Steps woken by those just recorded are passed as well.
        _waiting.Clear();
        StartTogether(
            new HideGirl(), new HideText(), new HideUIArrow(), new LockScreen(isLocked: false),
            new UnlockDailyBonus(), new UnlockStarterPack(), new UnlockBuildingUpgrades(),
            new ChangeUIVisibility(default, allUi: true, isVisible: true),
            new AllowSerialization(allowGame: true), new PassTutorial());
        SetActiveStep(null);
        _canExecuteActions = true;
    }

    public void Dispose()
    {
        _isLevelOver = true;

        // Tearing the scene down cuts animations short, which would wake the step.
        _activeStep?.Abandon();
        _activeStep = null;
        triggerFactory.DisarmAll();
    }

    private void InitializeSteps(TutorialConfig config)
    {
        _config = config;
        var builder = new TutorialBuilder(contexts, OnStepActivated, progress.IsStepPassed, actionFactory, triggerFactory);
        foreach (var chapter in config.TutorialChapters)
            builder.AddChapter(chapter);
        builder.BuildAndRun();
    }

    private void OnStepActivated(ITutorialStep step)
    {
        if (!progress.IsStepPassed(step.Id) && step.Id != _activeStep?.Id && _waiting.TryAdd(step.Id, step))
            TryStartNextStep();
    }

    private void TryStartNextStep()
    {
        if (_isLevelOver || HasActiveStep || _waiting.Count == 0)
            return;

        var step = _waiting.GetValueAtIndex(0);
        _waiting.RemoveAt(0);
        OnStartStep?.Invoke(step.Id);
        SetActiveStep(step);

        if (_canExecuteActions)
            step.Execute().Done(() => OnStepDone(step), failure => OnStepFailed(step, failure));
        else
            CompleteActiveStep();
    }

    private void OnStepDone(ITutorialStep step)
    {
        if (step == _activeStep)
            CompleteActiveStep();
    }

    // The step stays unpassed, so the next level start tries it again; until then the player has the screen back.
    private void OnStepFailed(ITutorialStep step, Exception failure)
    {
        Log.Error($"Tutorial step #{step.Id} failed: {failure.Message}", failure);
        if (step != _activeStep)
            return;

        StartTogether(new HideGirl(), new HideMayor(), new HideText(), new HideUIArrow(), new LockScreen(isLocked: false));
        stateMachine.BackButtonEnabled = progress.IsTutorialPassed;
        SetActiveStep(null);
        TryStartNextStep();
    }

    private void SetActiveStep(ITutorialStep? step)
    {
        _activeStep = step;
        OnActiveStepChanged?.Invoke();
    }

    private void StartTogether(params ITutorialAction[] actions)
    {
        actionFactory.Inject(actions);
        foreach (var action in actions)
            Promise.Try(action.Execute).Done();
    }
}
