/*
 * Gives each action node its place in a step's chain: one port for what comes before, one for what
 * follows, and a factory for the action.
 */
using Mosslight.Engine.Graphs;

namespace Tutorial;

public abstract class TutorialActionNode : Node
{
    public const string InputPortName = "link";
    public const string OutputPortName = "next";

    protected TutorialActionNode()
    {
        Link = AddInput<TutorialActionRef>(InputPortName);
        Next = AddChainOutput<TutorialActionRef>(OutputPortName);
    }

    public NodePort Link { get; }

    public NodePort Next { get; }

    /// <summary>A fresh action every time: an action runs once.</summary>
    public abstract ITutorialAction CreateAction();

    public TutorialActionInstance CreateActionInstance() => new(this, CreateAction());

    /// <summary>
    /// Asks the first predecessor, and so on up the chain; a node with nothing before it counts as
    /// disconnected.
    /// </summary>
    public override bool IsDisconnected() => Link.FirstConnection?.Node.IsDisconnected() ?? true;
}
