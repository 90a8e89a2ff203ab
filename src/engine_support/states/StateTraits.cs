/*
 * Describes history entries: StateTraits holds the fixed facts about a state class, and StackEntry
 * adds the payload of one particular entry.
 */
namespace States;

[Flags]
public enum StateFlags
{
    None = 0,
    RootState = 1,
    Ignore = 2,
    PersistentState = 4,
    DiscardPayload = 8,
}

/// <summary>A state class and what its attributes say about its place in the history.</summary>
public readonly record struct StateTraits(Type Type, StateFlags Flags)
{
    public override string ToString() => Type?.Name ?? "";
}

public readonly record struct StackEntry(StateTraits Traits, Type? PayloadType, object? Payload)
{
    public Type Type => Traits.Type;

    public StateFlags Flags => Traits.Flags;

    /// <summary>
    /// Judged by the type, so a null payload entered with a type still counts.
    /// </summary>
    public bool HasPayload => PayloadType is not null;

    public StackEntry DiscardPayload() => new(Traits, null, null);

    public override string ToString() => $"[{Traits} {(HasPayload ? $"payload={Payload}" : "")}]";
}
