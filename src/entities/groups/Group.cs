/*
 * Keeps the entities that satisfy one matcher in a list sorted by creation index, with a slot set
 * that answers Contains without a search. The context first calls Refresh on the groups that a
 * change concerns and calls Announce afterwards, so Refresh itself must raise nothing. A
 * replacement leaves membership as it was and goes straight to AnnounceReplacement.
 */
using System.Collections;
using System.Runtime.CompilerServices;

namespace Mosslight.Entities;

internal sealed class Group<TEntity>(Matcher<TEntity> matcher) : IGroup<TEntity> where TEntity : Entity
{
    // Ordering by age makes the order independent of how the members came and went, which float products and ties rely on.
    private static readonly Comparer<TEntity> ByAge = Comparer<TEntity>.Create((a, b) => a.CreationIndex - b.CreationIndex);

    private readonly List<TEntity> _members = [];
    private SlotSet _membership = new();
    /// <summary>
    /// Null when stale. Refresh drops the array instead of editing it, so a caller still walking an
    /// earlier copy is undisturbed.
    /// </summary>
    private TEntity[]? _copy;

    public event GroupChanged<TEntity>? EntityAdded;

    public event GroupChanged<TEntity>? EntityRemoved;

    public event GroupUpdated<TEntity>? EntityUpdated;

    public Matcher<TEntity> Matcher => matcher;

    public int Count => _members.Count;

    public bool Contains(TEntity entity) => _membership.Contains(entity);

    public IReadOnlyList<TEntity> GetEntities() => _copy ??= [.. _members];

    public List<TEntity> GetEntities(List<TEntity> buffer)
    {
        buffer.Clear();
        buffer.AddRange(_members);
        return buffer;
    }

    public TEntity? GetSingleEntity() => _members.Count switch
    {
        0 => null,
        1 => _members[0],
        _ => throw new EntityException($"{this} has {Count} entities: {string.Join(", ", _members)}.", "Expected at most one."),
    };

    public List<TEntity>.Enumerator GetEnumerator() => _members.GetEnumerator();

    IEnumerator<TEntity> IEnumerable<TEntity>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => $"Group({matcher})";

    /// <summary>Lets the entity in or out, silently. True when that changed the membership.</summary>
    public bool Refresh(TEntity entity)
    {
        // Destroy disables the entity before dropping its components, so losing an excluded
        // component on the way out cannot let it in.
        var belongs = entity.IsEnabled && matcher.Matches(entity);
        if (belongs == Contains(entity))
            return false;

        // For a missing entity the search gives the complement of its place: with members aged 3
        // and 7, age 5 yields ~1 and is inserted at 1.
        var position = _members.BinarySearch(entity, ByAge);
        if (belongs)
            _members.Insert(~position, entity);
        else
            _members.RemoveAt(position);

        _membership.Set(entity, belongs);
        _copy = null;
        return true;
    }

    public void Announce(TEntity entity, IComponent component, bool entered) =>
        (entered ? EntityAdded : EntityRemoved)?.Invoke(entity, component);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void AnnounceReplacement(TEntity entity, IComponent previous, IComponent current)
    {
        // The context calls the groups that mention the index, including those the entity is
        // outside of, such as one that excludes this component.
        if (!Contains(entity))
            return;
        EntityRemoved?.Invoke(entity, previous);
        EntityAdded?.Invoke(entity, current);
        EntityUpdated?.Invoke(entity, previous, current);
    }
}
