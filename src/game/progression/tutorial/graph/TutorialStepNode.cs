using Mosslight.Engine.Graphs;

namespace Tutorial;

/// <summary>One step: what starts it and what it does. Wired into another step, it stands for "this one is passed".</summary>
public sealed class TutorialStepNode : Node, ITutorialTriggerFactoryNode
{
    public const string InputPortName = "enter";
    public const string ActionsPortName = "action";
    public const string OutputPortName = "completed";

    public TutorialStepNode()
    {
        Enter = AddInput<TutorialStepRef>(InputPortName);
        Action = AddChainOutput<TutorialActionRef>(ActionsPortName);
        Completed = AddOutput<TutorialStepRef>(OutputPortName);
    }

    /// <summary>Above zero, and never reused: saved profiles remember passed steps by it.</summary>
    public int Id { get; init; }

    public NodePort Enter { get; }

    public NodePort Action { get; }

    public NodePort Completed { get; }

    public ITutorialTrigger CreateTutorialTrigger() => new StepCompleted(Id);

    public override bool IsDisconnected() => Enter.FirstConnection?.Node.IsDisconnected() ?? true;
}
