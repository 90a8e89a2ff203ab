namespace Ecs.Components.Game.Infrastructure;

[Game]
public sealed class ActiveComponent : IComponent;

/// <summary>The game may be saved. Its entity carries the autosave timer.</summary>
[Game, Unique]
public sealed class AllowSerializationComponent : IComponent;

/// <summary>A building, quarter or hyper-upgrade can be bought now.</summary>
[Game]
public sealed class AvailableOpenComponent : IComponent;

[Game]
public sealed class ClosedComponent : IComponent;

[Game]
public sealed class CollectRequestedComponent : IComponent;

/// <summary>When the player-wide state was last saved, in UTC.</summary>
[Game, Unique]
public sealed class GlobalSerializationTimeComponent : ValueComponent<DateTime>;

/// <summary>A timer that cannot be paused and loses the time away in one go.</summary>
[Game]
public sealed class GlobalTimerComponent : IComponent
{
    public float Current;
    public float Max;
}

/// <summary>World x and z.</summary>
[Game]
public sealed class LogicPositionComponent : IComponent
{
    public Vector2 Value;
}

/// <summary>When the level's state was last saved, in UTC.</summary>
[Game, Unique]
public sealed class MissionSerializationTimeComponent : ValueComponent<DateTime>;

[Game]
public sealed class NewComponent : IComponent;

[Game]
public sealed class OpenedComponent : IComponent;

/// <summary>The building is under construction.</summary>
[Game]
public sealed class OpeningComponent : IComponent;

[Game]
public sealed class ProcessingComponent : IComponent;

/// <summary>Taps reach the scene; cleared while the camera is dragged.</summary>
[Game, Unique]
public sealed class RaycastingEnabledComponent : IComponent;

[Game]
public sealed class RequiredChangeVisibleComponent : IComponent;

[Game, Unique]
public sealed class SerializationTimeComponent : ValueComponent<string>;
