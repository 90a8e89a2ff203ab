namespace Tutorial;

public interface ITutorialAction
{
    /// <summary>The next action of the chain starts when the promise resolves.</summary>
    Promise Execute();
}

/// <summary>An action with the node that made it.</summary>
public readonly record struct TutorialActionInstance(TutorialActionNode Node, ITutorialAction Action)
{
    public Type ActionType => Action.GetType();

    public Promise Execute() => Action.Execute();

    public void Inject(TutorialActionFactory factory) => factory.Inject(Action);

    public override string ToString() => ActionType.Name;
}
