/*
 * Defines nodes that create triggers, and the base for those with a single output to steps or
 * other conditions.
 */
using Mosslight.Engine.Graphs;

namespace Tutorial;

public interface ITutorialTriggerFactoryNode
{
    ITutorialTrigger CreateTutorialTrigger();
}

public abstract class TutorialTriggerNode : Node, ITutorialTriggerFactoryNode
{
    public const string OutputPortName = "completed";

    protected TutorialTriggerNode() => Completed = AddOutput<TutorialStepRef>(OutputPortName);

    public NodePort Completed { get; }

    public abstract ITutorialTrigger CreateTutorialTrigger();

    /// <summary>
    /// A trigger starts the flow, so its output decides here, not an input.
    /// </summary>
    public override bool IsDisconnected() => !Completed.IsConnected;

    /// <summary>
    /// Connected nodes must be trigger factories, or the cast throws; step nodes qualify too.
    /// </summary>
    protected static ITutorialTrigger[] CreateTriggers(IEnumerable<Node> conditions) =>
        [.. conditions.Cast<ITutorialTriggerFactoryNode>().Select(node => node.CreateTutorialTrigger())];
}
