using Models.RewardNotices;

namespace Controllers.Game;

/// <summary>Keeps reward notices until the game can show them, then shows them one after another.</summary>
public sealed class RewardNoticeController : IDisposable
{
    private static readonly Type[] DisabledGameStates = [typeof(ChestRewardsGameState)];

    private readonly GameStateMachine _stateMachine;
    private readonly TutorialProgressController _tutorial;
    private readonly TutorialController _steps;
    private readonly INoticeQueueController[] _queues;
    private readonly Container<LockScreenView> _lockScreen;
    private readonly ViewContainer<NoticeRewardView> _noticeView;
    private PromiseSource? _run;

    public RewardNoticeController(
        GameStateMachine stateMachine,
        TutorialProgressController tutorial,
        TutorialController steps,
        INoticeQueueController[] queues,
        Container<LockScreenView> lockScreen,
        ViewContainer<NoticeRewardView> noticeView)
    {
        (_stateMachine, _tutorial, _steps) = (stateMachine, tutorial, steps);
        (_queues, _lockScreen, _noticeView) = (queues, lockScreen, noticeView);
        _stateMachine.OnAfterStateChanged += OnStateChanged;
    }

    public event Action<bool>? ActiveChanged;

    public bool IsActive
    {
        get;
        private set
        {
            if (field == value)
                return;

            field = value;
            ActiveChanged?.Invoke(value);
        }
    }

    public bool IsQueueEmpty => Array.TrueForAll(_queues, queue => queue.IsQueueEmpty);

    private bool IsHeldBack => DisabledGameStates.Contains(_stateMachine.CurrentStateType);

    public void AddToQueue(IReward? reward) => Enqueue(reward);

    public void AddToQueue(BuildingModel? building) => Enqueue(building);

    public void AddToQueue(WelcomeBackNoticeRewardModel? welcomeBack) => Enqueue(welcomeBack);

    public void AddToQueue(AdsBoosterNoticeRewardModel? booster) => Enqueue(booster);

    /// <summary>Resolves when the queues have been worked off, or as far as the current game state allows.</summary>
    public Promise DequeAll()
    {
        // The run waits for the step and the step for the chest to be collected, so the chest must not wait for the run.
        if (IsActive && IsHeldBack && _steps.HasActiveStep)
            return Promise.Completed;

        if (_run is not null && (IsActive || IsQueueEmpty))
            return _run.Promise;

        var run = _run = new PromiseSource();
        IsActive = true;
        Continue(run);
        return run.Promise;
    }

    /// <summary>Shows the next notice; cancelled when there is none that may be shown now.</summary>
    public Promise TryDequeue() =>
        !IsHeldBack && Array.Find(_queues, queue => !queue.IsQueueEmpty) is { } next ? next.TryDequeue() : Promise.Canceled();

    public void ClearQueue()
    {
        if (IsActive)
            ReleaseScreen();
        foreach (var queue in _queues)
            queue.ClearQueue();

        var run = _run;
        _run = null;
        IsActive = false;
        run?.Complete();
    }

    public void Dispose() => _stateMachine.OnAfterStateChanged -= OnStateChanged;

    private void Enqueue(object? item)
    {
        if (!_tutorial.IsTutorialPassed)
            return;

        foreach (var queue in _queues)
            queue.AddToQueue(item);
        DequeAll().Done();
    }

    private void Continue(PromiseSource run)
    {
        if (run != _run)
            return;

        Promise.Try(TryDequeue).Done(() => Continue(run), failure =>
        {
            if (failure is not OperationCanceledException)
                Log.Exception(failure);
            if (run == _run)
                End(run);
        });
    }

    // Inactive first: whoever waits for the run may grant the next reward at once, and that needs a run of its own.
    private void End(PromiseSource run)
    {
        ReleaseScreen();
        IsActive = false;
        run.Complete();
    }

    private void ReleaseScreen()
    {
        var view = _noticeView.Get();
        view.Hide(false).Done();
        _lockScreen.Value?.Unlock();
        _lockScreen.Value?.RemoveUnlocker(view);
    }

    private void OnStateChanged(object? left, object? entered, object? payload)
    {
        if (!IsQueueEmpty && _tutorial.IsTutorialPassed)
            DequeAll().Done();
    }
}
