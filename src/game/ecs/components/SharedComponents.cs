namespace Ecs.Components.Game.Infrastructure;

/// <summary>The entity is to be destroyed.</summary>
[Game, Visuals, Input]
public sealed class CleanupComponent : IComponent;

/// <summary>Given at creation and never reused within a context; not saved.</summary>
[Game, Visuals]
public sealed class IdComponent : ValueComponent<int>;

/// <summary>The context's time stands still.</summary>
[Game, Visuals, Unique]
public sealed class PauseComponent : IComponent;

/// <summary>The entity's timer stands still.</summary>
[Game, Visuals]
public sealed class PausedComponent : IComponent;

/// <summary>Seconds of game time in the current step.</summary>
[Game, Visuals, Unique]
public sealed class TickComponent : IComponent
{
    public float DeltaTime;
}

/// <summary>Seconds left and seconds at the start. Removed when it runs out.</summary>
[Game, Visuals]
public sealed class TimerComponent : IComponent
{
    public float Current;
    public float Max;
}
