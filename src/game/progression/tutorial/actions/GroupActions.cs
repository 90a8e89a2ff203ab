/*
 * Runs several actions side by side as one action of a chain. The group node creates its members
 * from the connected nodes; ActionGroup injects and starts them, and the subclass's Combine
 * decides when the group is done.
 */
using Mosslight.Engine.Graphs;

namespace Tutorial;

/// <summary>A node that starts several actions at once. Their own "next" ports are not followed.</summary>
public abstract class ActionGroupNode : TutorialActionNode
{
    protected ActionGroupNode() => Actions = AddOutput<TutorialActionRef>("actions");

    public NodePort Actions { get; }

    /// <summary>
    /// The cast throws if a node other than an action is connected. Each call builds fresh
    /// instances, since an action runs once.
    /// </summary>
    protected TutorialActionInstance[] CreateMembers() =>
        [.. Actions.ConnectedNodes.Cast<TutorialActionNode>().Select(node => node.CreateActionInstance())];
}

public abstract class ActionGroup(TutorialActionInstance[] members) : ITutorialAction
{
    [Inject] private readonly TutorialActionFactory _factory = null!;

    public Promise Execute()
    {
        // The members' fields are filled here because they are created by the node and hidden
        // inside the group. This must come before the first Execute.
        _factory.Inject(members.Select(member => member.Action));
        // The array is filled before Combine is called, so all members have started by then. An
        // empty group completes without calling Combine.
        return members.Length == 0 ? Promise.Completed : Combine([.. members.Select(member => member.Execute())]);
    }

    protected abstract Promise Combine(Promise[] running);
}

public sealed class AnyOfActionsNode : ActionGroupNode
{
    public override ITutorialAction CreateAction() => new AnyOfActions(CreateMembers());
}

/// <summary>Done with its fastest member; the others keep running.</summary>
public sealed class AnyOfActions(TutorialActionInstance[] members) : ActionGroup(members)
{
    protected override Promise Combine(Promise[] running) => Promise.Any(running);
}

public sealed class ParallelActionsNode : ActionGroupNode
{
    public override ITutorialAction CreateAction() => new ParallelActions(CreateMembers());
}

public sealed class ParallelActions(TutorialActionInstance[] members) : ActionGroup(members)
{
    /// <summary>
    /// The group waits for its slowest member: delays of 1 and 3 seconds take about 3, where
    /// AnyOfActions would take 1.
    /// </summary>
    protected override Promise Combine(Promise[] running) => Promise.All(running);
}
