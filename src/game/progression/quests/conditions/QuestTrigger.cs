/*
 * Turns each value of one ECS trigger into quest progress: Initialize hooks Measure to the
 * trigger, and a subclass's Measure passes text, fill and outcome to Report, which raises the
 * events.
 */
using Models.EcsTriggers.Infrastructure;

namespace Models.Quests.Infrastructure;

/// <summary>A condition that measures the reports of one ECS trigger against a target.</summary>
public abstract class QuestTrigger<T>(IEcsTrigger<T> ecsTrigger) : IQuestTrigger
{
    public event Action? QuestCompleted;

    public event QuestProgress? Progress;

    protected abstract string TermArgument { get; }

    public string GetTranslation(string term) => Localization.Get(term, TermArgument);

    public virtual Promise Initialize(EcsContexts contexts)
    {
        // Subscribed first, because EcsTrigger reports its starting value from inside Initialize.
        ecsTrigger.OnTriggered += Measure;
        return ecsTrigger.Initialize(contexts);
    }

    public void Dispose()
    {
        ecsTrigger.Dispose();
        QuestCompleted = null;
        Progress = null;
    }

    protected abstract void Measure(T value);

    protected void Report(string current, string target, float fill, bool isReached)
    {
        Progress?.Invoke(current, target, fill);
        if (isReached)
            QuestCompleted?.Invoke();
    }

    /// <summary>
    /// Value 3 of target 4 gives a fill of 0.75; past the target the fill exceeds 1.
    /// </summary>
    protected void ReportCount(int value, int target) =>
        Report(value.ToString(), target.ToString(), (float)value / target, value >= target);
}
