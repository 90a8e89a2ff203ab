/*
 * Wraps a condition and turns its reports into a single completion and a stored progress.
 * Initialize subscribes to the trigger and then starts it; without a trigger, only ForceComplete
 * can finish the quest.
 */
using Models.Quests.Infrastructure;

namespace Models.Quests;

/// <summary>A goal with a reward. No screen offers quests yet; the tutorial uses their conditions directly.</summary>
public sealed class Quest(
    int id, string term, string titleTerm, QuestIconType questIcon, IQuestTrigger? questTrigger, IReward? reward)
    : IQuest
{
    private (string Current, string Max, float Fill) _progress = ("", "", 0);

    public event Action<IQuest>? OnCompleted;

    public event QuestProgress? OnProgress;

    public int Id => id;

    public string Title => Translate(titleTerm);

    public string Description => Translate(term);

    public QuestIconType QuestIcon => questIcon;

    public IReward? Reward => reward;

    public IReadOnlyList<ITutorialAction> ActionsAfterComplete { get; init; } = [];

    public bool IsCompleted { get; private set; }

    public Promise Initialize(EcsContexts contexts)
    {
        if (questTrigger is null)
            return Promise.Completed;

        // Subscribing comes first, or the completion of a condition already met would be lost.
        questTrigger.QuestCompleted += ForceComplete;
        questTrigger.Progress += StoreProgress;
        return questTrigger.Initialize(contexts);
    }

    public void ForceComplete()
    {
        // The trigger reports completion each time it is at or above the target, so this check
        // keeps OnCompleted to one call.
        if (IsCompleted)
            return;

        IsCompleted = true;
        OnCompleted?.Invoke(this);
    }

    /// <summary>
    /// Drops the completion listeners without marking the quest completed; progress listeners stay.
    /// </summary>
    public void ForceCancel() => OnCompleted = null;

    public void ForceUpdateProgress() => OnProgress?.Invoke(_progress.Current, _progress.Max, _progress.Fill);

    public void Dispose()
    {
        questTrigger?.Dispose();
        OnCompleted = null;
        OnProgress = null;
    }

    private void StoreProgress(string current, string max, float fill)
    {
        // Progress is frozen once completed, so a late listener gets the last value stored before
        // that.
        if (IsCompleted)
            return;

        _progress = (current, max, fill);
        ForceUpdateProgress();
    }

    /// <summary>
    /// The trigger can fill in the term's argument; without one, the plain translation is used.
    /// </summary>
    private string Translate(string text) => questTrigger?.GetTranslation(text) ?? Localization.Get(text);
}
