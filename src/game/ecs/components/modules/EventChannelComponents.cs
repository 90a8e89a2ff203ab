namespace Modules.Shared.LibEventChannels.Internal.Components.EventChannel;

[Game]
public sealed class EventChannelIdComponent : ValueComponent<string>;

[Game]
public sealed class EventChannelModelComponent : ValueComponent<GameEventChannelModel>;

/// <summary>An event has just appeared; no channel makes another until the timer on this entity runs out.</summary>
[Game, Unique]
public sealed class EventChannelsSpawnTimeoutComponent : IComponent;

[Game]
public sealed class EventChannelStateComponent : ValueComponent<EventChannelState>;
