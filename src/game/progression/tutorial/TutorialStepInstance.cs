namespace Tutorial;

public interface ITutorialStep
{
    int Id { get; }

    Promise Execute();

    /// <summary>Skips the actions that have not begun.</summary>
    void Abandon();
}

/// <summary>A compiled step. However often its trigger fires, it hands itself to the runner once.</summary>
public sealed class TutorialStepInstance(
    TutorialStepNode model, Action<ITutorialStep> stepActivated, TutorialActionInstance[] actions, ITutorialTrigger trigger)
    : ITutorialStep
{
    private bool _isHandedOver;
    private bool _isAbandoned;

    public int Id => model.Id;

    public Promise InitializeTrigger(EcsContexts contexts) => trigger.Initialize(contexts, HandOver);

    public Promise Execute()
    {
        Log.Info($"TutorialStep: #{Id}");
        return Promise.Sequence(
            actions.Select(action => (Func<Promise>)(() => _isAbandoned ? Promise.Completed : action.Execute())));
    }

    public void Abandon() => _isAbandoned = true;

    private void HandOver()
    {
        if (_isHandedOver)
            return;

        _isHandedOver = true;
        stepActivated(this);
    }
}
