/*
 * Subscribes one handler to the group events that its triggers name, and keeps a list for order
 * beside a slot set for quick duplicate tests. Both change together in Gather and Clear, along
 * with the claim on each entity. Construction activates it, and a consumer reads Entities and then
 * calls Clear to start the next batch.
 */
namespace Mosslight.Entities;

/// <summary>
/// Gathers the entities that its groups announce, each once and in order, and retains them until it is cleared.
/// </summary>
public sealed class Collector<TEntity> where TEntity : Entity
{
    private readonly (IGroup<TEntity> Group, GroupEvent Event)[] _sources;
    private readonly List<TEntity> _collected = [];
    private SlotSet _isCollected = new();
    private bool _isActive;

    internal Collector((IGroup<TEntity>, GroupEvent)[] sources)
    {
        _sources = sources;
        WatchesRemovals = _sources.Any(source => source.Event.HasFlag(GroupEvent.Removed));
        Activate();
    }

    public bool WatchesRemovals { get; }

    public int Count => _collected.Count;

    /// <summary>May include entities that were destroyed since.</summary>
    public IReadOnlyList<TEntity> Entities => _collected;

    public void Activate()
    {
        // A second subscription would outlive Deactivate, which takes off one per source.
        if (_isActive)
            return;
        _isActive = true;
        foreach (var (group, groupEvent) in _sources)
        {
            if (groupEvent.HasFlag(GroupEvent.Added))
                group.EntityAdded += Gather;
            if (groupEvent.HasFlag(GroupEvent.Removed))
                group.EntityRemoved += Gather;
        }
    }

    /// <summary>Stops gathering and forgets what was gathered.</summary>
    public void Deactivate()
    {
        _isActive = false;
        foreach (var (group, _) in _sources)
        {
            // Removing a handler that was never added does nothing, so the event kind needs no
            // test here.
            group.EntityAdded -= Gather;
            group.EntityRemoved -= Gather;
        }

        Clear();
    }

    public void Clear()
    {
        foreach (var entity in _collected)
        {
            // A reused object keeps its slot, so a flag left set would hide the next entity living
            // in it.
            _isCollected.Set(entity, false);
            entity.Release(this);
        }

        _collected.Clear();
    }

    public override string ToString() => $"Collector({string.Join(", ", _sources.Select(source => source.Group))})";

    private void Gather(TEntity entity, IComponent component)
    {
        // One replacement raises both removed and added, and retaining twice for the same owner
        // throws.
        if (_isCollected.Contains(entity))
            return;
        _isCollected.Set(entity, true);
        _collected.Add(entity);
        entity.Retain(this);
    }
}
