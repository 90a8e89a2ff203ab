namespace Tutorial;

/// <summary>Gives actions, which graph nodes create, the services of the game scene.</summary>
public sealed class TutorialActionFactory(DiContainer container)
{
    public void Inject(params IEnumerable<ITutorialAction> actions)
    {
        foreach (var action in actions)
            container.Inject(action);
    }
}

/// <summary>Gives triggers the services of the game scene, and disarms those that would outlive it.</summary>
public sealed class TutorialTriggerFactory(DiContainer container)
{
    private readonly List<IDisposable> _toDisarm = [];

    public void Inject(params IEnumerable<ITutorialTrigger> triggers)
    {
        foreach (var trigger in triggers)
            if (container.Inject(trigger) is IDisposable disposable)
                _toDisarm.Add(disposable);
    }

    public void DisarmAll()
    {
        _toDisarm.ForEach(trigger => trigger.Dispose());
        _toDisarm.Clear();
    }
}
