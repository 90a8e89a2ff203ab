/*
 * Tutorial triggers that wait for progress: a finished tutorial step, a finished quest, or a quest
 * condition wired into a node's port. The first two share IdReached, which filters the ids that an
 * inner trigger reports, while the third forwards the completion of a quest trigger built by the
 * connected node. Handlers are attached before the inner trigger is initialized, so a report made
 * during initialization isn't lost.
 */
using Models.EcsTriggers;
using Models.Quests.Infrastructure;
using Mosslight.Engine.Graphs;

namespace Tutorial;

/// <summary>Fires when an id turns up in a list, or at once when it is there already.</summary>
public abstract class IdReached(int id, IdListTrigger trigger) : ITutorialTrigger
{
    public Promise Initialize(EcsContexts contexts, Action onTriggered)
    {
        trigger.OnTriggered += reported =>
        {
            if (reported != id)
                return;

            // Comes before the callback, so whatever onTriggered sets off runs after the inner
            // trigger has been disposed of.
            trigger.Dispose();
            onTriggered();
        };
        return trigger.Initialize(contexts);
    }
}

public sealed class StepCompletedNode : TutorialTriggerNode
{
    public int Id { get; init; }

    public override ITutorialTrigger CreateTutorialTrigger() => new StepCompleted(Id);
}

public sealed class StepCompleted(int id) : IdReached(id, new TutorialStepCompletedTrigger());

public sealed class QuestCompletedNode : TutorialTriggerNode
{
    public int Id { get; init; }

    public override ITutorialTrigger CreateTutorialTrigger() => new QuestCompleted(Id);
}

public sealed class QuestCompleted(int id) : IdReached(id, new QuestCompletedTrigger());

public sealed class QuestTutorialTriggerNode : TutorialTriggerNode
{
    public const string InputPortName = "trigger";

    public QuestTutorialTriggerNode() => Trigger = AddInput<QuestTriggerRef>(InputPortName);

    public NodePort Trigger { get; }

    /// <summary>
    /// Looks at the first connection only. A port without one, or with a node that is no quest
    /// condition, throws here.
    /// </summary>
    public override ITutorialTrigger CreateTutorialTrigger() =>
        Trigger.FirstConnection?.Node is IQuestTriggerFactoryNode condition
            ? new QuestTutorialTrigger(condition.CreateQuestTrigger())
            : throw new InvalidOperationException($"The \"{InputPortName}\" port of a quest trigger has no quest condition.");

    public override bool IsDisconnected() => !Trigger.IsConnected || base.IsDisconnected();
}

public sealed class QuestTutorialTrigger(IQuestTrigger questTrigger) : ITutorialTrigger
{
    public Promise Initialize(EcsContexts contexts, Action onTriggered)
    {
        questTrigger.QuestCompleted += onTriggered;
        questTrigger.Initialize(contexts).Done();
        return Promise.Completed;
    }
}
