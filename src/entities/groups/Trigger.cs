namespace Mosslight.Entities;

[Flags]
public enum GroupEvent
{
    Added = 1,
    Removed = 2,
    AddedOrRemoved = Added | Removed,
}

/// <summary>Which event of which group a collector listens to.</summary>
public readonly record struct Trigger<TEntity>(Matcher<TEntity> Matcher, GroupEvent Event) where TEntity : Entity;
