/*
 * Holds a condition as three index lists: all of the first, at least one of the second if it has
 * entries, and none of the third. The combining methods leave the instance alone and build a new
 * one through the private constructor, which normalises the lists. Contexts use matchers as
 * dictionary keys to share groups and read Indices to learn which component changes concern a
 * group, while groups call Matches to decide on membership.
 */
namespace Mosslight.Entities;

/// <summary>An immutable condition on the components of an entity. Matchers with the same condition are equal.</summary>
public sealed class Matcher<TEntity> : IEquatable<Matcher<TEntity>> where TEntity : Entity
{
    /// <summary>
    /// Looked up by component index and used just for text, so it takes no part in equality or the
    /// hash.
    /// </summary>
    private readonly string[] _names;
    private readonly int[] _allOf;
    private readonly int[] _anyOf;
    private readonly int[] _noneOf;
    private readonly int _hash;

    private Matcher(string[] names, int[] allOf, int[] anyOf, int[] noneOf)
    {
        // An exclusion alone would already hold for an entity without components, but groups are
        // refreshed when a component comes or goes, not on creation, and would miss it.
        if (allOf.Length + anyOf.Length == 0)
            throw new ArgumentException("A matcher must ask for at least one component.");

        (_names, _allOf, _anyOf, _noneOf) = (names, Sorted(allOf), Sorted(anyOf), Sorted(noneOf));
        // Excluded indices count too, since gaining such a component must push a member out.
        // Duplicates would register a group twice for one index and repeat its replacement events.
        Indices = Sorted([.. allOf, .. anyOf, .. noneOf]);
        // Seeding with the two lengths tells All(1, 2) from Any(1, 2), whose Indices are the same.
        _hash = Indices.Aggregate(HashCode.Combine(_allOf.Length, _anyOf.Length), HashCode.Combine);
    }

    /// <summary>Every index that the condition mentions.</summary>
    public IReadOnlyList<int> Indices { get; }

    public static Matcher<TEntity> All(string[] componentNames, params int[] indices) => new(componentNames, indices, [], []);

    public static Matcher<TEntity> Any(string[] componentNames, params int[] indices) => new(componentNames, [], indices, []);

    /// <summary>The indices of one-component matchers.</summary>
    public static int[] IndicesOf(Matcher<TEntity>[] matchers) =>
        Array.ConvertAll(matchers, matcher => matcher.Indices is [var index]
            ? index
            : throw new EntityException($"Cannot combine {matcher}.", "Only one-component matchers can be combined."));

    public Matcher<TEntity> AnyOf(params Matcher<TEntity>[] matchers) =>
        new(_names, _allOf, [.. _anyOf, .. IndicesOf(matchers)], _noneOf);

    public Matcher<TEntity> NoneOf(params Matcher<TEntity>[] matchers) => NoneOf(IndicesOf(matchers));

    public Matcher<TEntity> NoneOf(params int[] indices) => new(_names, _allOf, _anyOf, [.. _noneOf, .. indices]);

    /// <summary>Entities that start to match, or have one of the components replaced while they match.</summary>
    public Trigger<TEntity> Added() => new(this, GroupEvent.Added);

    /// <summary>Entities that stop matching, or have one of the components replaced while they match.</summary>
    public Trigger<TEntity> Removed() => new(this, GroupEvent.Removed);

    public Trigger<TEntity> AddedOrRemoved() => new(this, GroupEvent.AddedOrRemoved);

    /// <summary>
    /// HasAnyComponent is false for an empty list, so an absent AnyOf clause needs its own test;
    /// the other two clauses pass by themselves when empty.
    /// </summary>
    public bool Matches(TEntity entity) =>
        entity.HasComponents(_allOf) && (_anyOf.Length == 0 || entity.HasAnyComponent(_anyOf)) &&
        !entity.HasAnyComponent(_noneOf);

    public bool Equals(Matcher<TEntity>? other) =>
        other != null && _allOf.SequenceEqual(other._allOf) && _anyOf.SequenceEqual(other._anyOf) &&
        _noneOf.SequenceEqual(other._noneOf);

    public override bool Equals(object? obj) => Equals(obj as Matcher<TEntity>);

    public override int GetHashCode() => _hash;

    public override string ToString()
    {
        (string Name, int[] Indices)[] clauses = [("AllOf", _allOf), ("AnyOf", _anyOf), ("NoneOf", _noneOf)];
        return string.Join('.', clauses
            .Where(clause => clause.Indices.Length > 0)
            .Select(clause => $"{clause.Name}({string.Join(", ", clause.Indices.Select(index => _names[index]))})"));
    }

    /// <summary>
    /// Turns 3, 1, 3 into 1, 3, so that neither order nor repetition makes equal conditions differ.
    /// </summary>
    private static int[] Sorted(int[] indices) => [.. indices.Distinct().Order()];
}
