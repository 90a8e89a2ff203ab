namespace Mosslight.Entities;

/// <param name="component">The component whose addition, removal or replacement caused the change.</param>
public delegate void GroupChanged<in TEntity>(TEntity entity, IComponent component);

/// <summary>Both components are intact during the call; the previous one is recycled afterwards.</summary>
public delegate void GroupUpdated<in TEntity>(TEntity entity, IComponent previous, IComponent current);

/// <summary>
/// The live set of entities that a matcher accepts, oldest entity first. Replacing one of the matcher's components on a member
/// raises removed, added and updated, in that order, even when the value is the same.
/// </summary>
public interface IGroup<TEntity> : IReadOnlyCollection<TEntity> where TEntity : Entity
{
    event GroupChanged<TEntity>? EntityAdded;

    event GroupChanged<TEntity>? EntityRemoved;

    event GroupUpdated<TEntity>? EntityUpdated;

    Matcher<TEntity> Matcher { get; }

    bool Contains(TEntity entity);

    /// <summary>Walks the live set without allocating. To change who is a member on the way, walk a copy instead.</summary>
    new List<TEntity>.Enumerator GetEnumerator();

    /// <summary>A copy of the members, shared between callers until the membership changes.</summary>
    IReadOnlyList<TEntity> GetEntities();

    /// <summary>Fills the buffer with the members and returns it.</summary>
    List<TEntity> GetEntities(List<TEntity> buffer);

    /// <summary>The only member, or null; more than one is an error.</summary>
    TEntity? GetSingleEntity();
}
