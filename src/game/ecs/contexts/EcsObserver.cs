namespace Ecs;

/// <summary>A debugging aid: a scene object whose name shows how many entities a context holds.</summary>
public sealed class EcsObserver<TContext> where TContext : Context
{
    private ContextObserver? _observer;

    public void Initialize(TContext context)
    {
        Shutdown();
        _observer = new SceneObject(context.ToString()).Add(new ContextObserver(context));
        _observer.Object.MakePersistent();
    }

    public void Shutdown()
    {
        if (_observer == null)
            return;
        _observer.Enabled = false;
        _observer.Object.Destroy();
        _observer = null;
    }

    private sealed class ContextObserver(Context context) : Behaviour
    {
        protected override void Update() => Object.Name = $"{context} ({context.Count} entities)";
    }
}
