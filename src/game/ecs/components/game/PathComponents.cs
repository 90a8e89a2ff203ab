namespace Ecs.Components.Game.Pathfinding;

[Game]
public sealed class PathComponent : ValueComponent<Vector2[]>;

[Game]
public sealed class PathCancelledComponent : IComponent;

[Game]
public sealed class PathCompleteComponent : IComponent;

[Game]
public sealed class PathSegmentComponent : IComponent
{
    public int SegmentId;
}

/// <summary>The point of the path that the character is walking to.</summary>
[Game]
public sealed class PathSegmentIndexComponent : IComponent
{
    public int Value;
}

/// <summary>Where idle characters may wander. Shares its entity with the unlocked graphs.</summary>
[Game, Unique]
public sealed class RandomPathTargetsComponent : ValueComponent<Vector2[]>;

/// <summary>Ids of the open links of the walk graph.</summary>
[Game, Unique]
public sealed class UnlockedGraphsComponent : ValueComponent<string[]>;
