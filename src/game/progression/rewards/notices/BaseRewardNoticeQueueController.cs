using Models.Rewards.RewardViews;

namespace Controllers.Game;

public interface INoticeQueueController
{
    bool IsQueueEmpty { get; }

    /// <summary>Ignores an item that is not of the queue's kind.</summary>
    void AddToQueue(object? item);

    void ClearQueue();

    /// <summary>Resolves when the oldest item's notice is done; cancelled when there is none.</summary>
    Promise TryDequeue();
}

public abstract class BaseRewardNoticeQueueController<TItem>(
    Container<LockScreenView> lockScreen, ViewContainer<NoticeRewardView> noticeView, TutorialController tutorial)
    : INoticeQueueController
{
    private readonly Queue<TItem> _queue = [];

    public bool IsQueueEmpty => _queue.Count == 0;

    public void AddToQueue(object? item)
    {
        if (item is TItem ofThisKind)
            _queue.Enqueue(ofThisKind);
    }

    public void ClearQueue() => _queue.Clear();

    // The queue may be cleared during the wait.
    public Promise TryDequeue() => IsQueueEmpty
        ? Promise.Canceled()
        : tutorial.WaitForTutorialStepsFinished().Then(() => _queue.TryDequeue(out var item) ? Notify(item) : Promise.Canceled());

    protected abstract Promise Notify(TItem item);

    protected static RewardViewModel FindDescription(ModelsCacheService models, RewardViewType type) =>
        Array.Find(models.GetSingle<RewardViewModel[]>(), description => description.RewardViewType == type)
        ?? throw new InvalidOperationException($"No reward notice is described for {type}.");

    /// <summary>Shows a notice and resolves when the player has dismissed it.</summary>
    /// <param name="fill">Adds what stands between the header and the button.</param>
    protected Promise ShowNotice(RewardViewModel description, Action<NoticeRewardView> fill)
    {
        var view = noticeView.Get();
        var dismissed = new PromiseSource();
        view.OnClick = () =>
        {
            view.OnClick = null;
            Unlock();
            dismissed.Complete();
        };

        // The window stays up between consecutive notices, so it has not cleared itself.
        view.Clear();
        Lock();
        view.InitHeader(description.Header);
        fill(view);
        view.InitCloseItem(description.CloseItem.CloseButton);
        view.Show(UIShowFlags.BringToFront);
        return dismissed.Promise;
    }

    protected void Lock()
    {
        lockScreen.Required.Lock(null);
        lockScreen.Required.AddUnlocker(noticeView.Get());
    }

    protected void Unlock()
    {
        if (lockScreen.Value is not { IsDestroyed: false } screen)
            return;

        screen.Unlock();
        screen.RemoveUnlocker(noticeView.Get());
    }
}
