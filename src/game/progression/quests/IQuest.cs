/*
 * Describes a goal that completes through its condition or by force. Listen to OnCompleted before
 * calling Initialize, because a condition that is already met can complete the quest inside that
 * call.
 */
using Models.Quests.Infrastructure;

namespace Models.Quests;

public interface IQuest : IDisposable
{
    event Action<IQuest>? OnCompleted;

    event QuestProgress? OnProgress;

    int Id { get; }

    string Title { get; }

    string Description { get; }

    QuestIconType QuestIcon { get; }

    IReward? Reward { get; }

    IReadOnlyList<ITutorialAction> ActionsAfterComplete { get; }

    bool IsCompleted { get; }

    Promise Initialize(EcsContexts contexts);

    void ForceComplete();

    void ForceCancel();

    /// <summary>Repeats the last progress, for a listener that came late.</summary>
    void ForceUpdateProgress();
}
