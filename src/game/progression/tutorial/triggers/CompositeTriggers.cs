/*
 * Combines several conditions into one trigger. The nodes turn their connected conditions into
 * child triggers, and AllTriggers or AnyTriggers injects and initializes those when it is
 * initialized itself. Conditions may be composites too, so the same path repeats at each level.
 */
using Mosslight.Engine.Graphs;

namespace Tutorial;

public sealed class AllNode : TutorialTriggerNode
{
    public AllNode() => Conditions = AddInput<TutorialStepRef>("conditions");

    public NodePort Conditions { get; }

    public override ITutorialTrigger CreateTutorialTrigger() =>
        new AllTriggers(CreateTriggers(Conditions.ConnectedNodes), isSequenced: false);
}

public sealed class SequenceNode : TutorialTriggerNode
{
    public SequenceNode() => Conditions = AddInputList<TutorialStepRef>("conditions");

    public NodePortList Conditions { get; }

    /// <summary>
    /// Each port gives at most one condition, so the port order is the sequence order. An
    /// unconnected port gives none and leaves no gap: of three ports with the middle one empty, the
    /// others get indexes 0 and 1.
    /// </summary>
    public override ITutorialTrigger CreateTutorialTrigger() =>
        new AllTriggers(CreateTriggers(Conditions.Ports.SelectMany(port => port.ConnectedNodes.Take(1))), isSequenced: true);
}

public sealed class AnyOfNode : TutorialTriggerNode
{
    public AnyOfNode() => Conditions = AddInput<TutorialStepRef>("conditions");

    public NodePort Conditions { get; }

    public override ITutorialTrigger CreateTutorialTrigger() => new AnyTriggers(CreateTriggers(Conditions.ConnectedNodes));
}

/// <summary>Fires once every condition has fired. In a sequence, a report that comes before its turn is lost.</summary>
public sealed class AllTriggers(ITutorialTrigger[] triggers, bool isSequenced) : ITutorialTrigger
{
    [Inject] private readonly TutorialTriggerFactory _factory = null!;
    /// <summary>
    /// Holds indexes, not a count, so a condition that reports twice still counts once.
    /// </summary>
    private readonly HashSet<int> _fired = [];

    public Promise Initialize(EcsContexts contexts, Action onTriggered)
    {
        // The children were created by the nodes, so their fields must be filled before Initialize
        // is called on them.
        _factory.Inject(triggers);
        return Promise.All([.. triggers.Select((trigger, index) => trigger.Initialize(contexts, () => OnFired(index)))]);

        void OnFired(int index)
        {
            // With three conditions, a report from index 1 is dropped until 0 has fired, and must
            // then come again to count.
            if (isSequenced && index > 0 && !_fired.Contains(index - 1))
                return;

            _fired.Add(index);
            // A repeated report after the last one calls onTriggered again; TutorialStepInstance
            // ignores the repeats.
            if (_fired.Count == triggers.Length)
                onTriggered();
        }
    }
}

public sealed class AnyTriggers(ITutorialTrigger[] triggers) : ITutorialTrigger
{
    [Inject] private readonly TutorialTriggerFactory _factory = null!;

    public Promise Initialize(EcsContexts contexts, Action onTriggered)
    {
        _factory.Inject(triggers);
        // Each child gets the same callback, so onTriggered may be called several times. The
        // returned promise covers the initialization, not the firing.
        return Promise.All([.. triggers.Select(trigger => trigger.Initialize(contexts, onTriggered))]);
    }
}
