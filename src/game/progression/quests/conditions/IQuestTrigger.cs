namespace Models.Quests.Infrastructure;

/// <summary>Progress towards a target: both as text, and the fraction of the way.</summary>
public delegate void QuestProgress(string current, string target, float fill);

/// <summary>
/// A quest's condition. Subscribe before <see cref="Initialize"/>: a condition already met completes inside it.
/// </summary>
public interface IQuestTrigger : IDisposable
{
    /// <summary>Raised on every report at or above the target, not just the first.</summary>
    event Action? QuestCompleted;

    event QuestProgress? Progress;

    /// <summary>Translates a term whose argument is what the condition is about.</summary>
    string GetTranslation(string term);

    Promise Initialize(EcsContexts contexts);
}
