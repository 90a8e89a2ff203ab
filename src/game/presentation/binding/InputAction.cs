/*
 * Stays bound to one entity at a time. AddToEntity registers the action, Invoke raises it, and
 * Cleanup cuts the link when either side is destroyed.
 */
namespace Views;

/// <summary>Lets any control raise a named action on the entity that it is bound to.</summary>
public sealed class InputAction(string inputAction) : Behaviour, IEcsComponent
{
    private VisualsEntity? _entity;

    public bool IsEnabled { get; set; } = true;

    public void AddToEntity(VisualsEntity entity)
    {
        // Leaves the previous entity first; otherwise its destruction would later cut the link to
        // the new one.
        Cleanup();
        _entity = entity;
        entity.RegisterInputAction(inputAction);
        entity.Destroying += OnEntityDestroying;
    }

    public void Invoke()
    {
        // Does nothing when switched off or unbound, or when the entity is disabled or already
        // marked for cleanup.
        if (IsEnabled && _entity is { IsEnabled: true, isCleanup: false })
            _entity.InvokeInputAction(inputAction);
    }

    protected override void OnDestroyed() => Cleanup();

    private void OnEntityDestroying(Entity entity) => Cleanup();

    private void Cleanup()
    {
        _entity?.Destroying -= OnEntityDestroying;
        _entity = null;
    }
}
