namespace Tutorial;

public interface ITutorialStep
{
    int Id { get; }

    Promise Execute();
}

/// <summary>A compiled step. However often its trigger fires, it hands itself to the runner once.</summary>
public sealed class TutorialStepInstance(
    TutorialStepNode model, Action<ITutorialStep> stepActivated, TutorialActionInstance[] actions, ITutorialTrigger trigger)
    : ITutorialStep
{
    private bool _isHandedOver;

    public int Id => model.Id;

    public Promise InitializeTrigger(EcsContexts contexts) => trigger.Initialize(contexts, HandOver);

    public Promise Execute()
    {
        Log.Info($"TutorialStep: #{Id}");
        return Promise.Sequence(actions.Select(action => (Func<Promise>)action.Execute));
    }

    private void HandOver()
    {
        if (_isHandedOver)
            return;

        _isHandedOver = true;
        stepActivated(this);
    }
}
