using Models.EcsTriggers.Infrastructure;

namespace Models.EcsTriggers;

/// <summary>Reports each id of a growing list once.</summary>
public abstract class IdListTrigger(Matcher<GameEntity> matcher) : EcsTrigger<int>(matcher)
{
    private readonly HashSet<int> _triggered = [];

    protected abstract IEnumerable<int> Ids { get; }

    protected override bool HearsOwnFirstReport => true;

    protected override void ReportInitial()
    {
        // A subscriber may add to the list, so walk a copy.
        foreach (var id in Ids.ToArray())
            if (_triggered.Add(id))
                Report(id);
    }
}

public sealed class QuestCompletedTrigger() : IdListTrigger(GameMatcher.CompletedQuests)
{
    protected override IEnumerable<int> Ids => Game.hasCompletedQuests ? Game.completedQuests.Value : [];
}

public sealed class TutorialStepCompletedTrigger() : IdListTrigger(GameMatcher.PassedTutorialSteps)
{
    protected override IEnumerable<int> Ids => Game.hasPassedTutorialSteps ? Game.passedTutorialSteps.Value : [];
}
