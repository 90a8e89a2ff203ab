namespace Modules.Shared.LibEventChannels.Internal.Components.GameEvent;

/// <summary>The player has taken the event; its timer counts the effect.</summary>
[Game]
public sealed class GameEventActiveComponent : IComponent;

/// <summary>The event is on offer; its timer counts the offer.</summary>
[Game, FlagPrefix("has")]
public sealed class GameEventDisplayTimeoutComponent : IComponent;

[Game]
public sealed class GameEventInstanceIdComponent : ValueComponent<int>;

[Game]
public sealed class GameEventModelComponent : ValueComponent<GameEventModel>;

[Game]
public sealed class GameEventModelIdComponent : IComponent
{
    public string ChannelId { get; set; } = null!;
    public int ModelId { get; set; }
}

[Game]
public sealed class GameEventOfferCreatedComponent : IComponent;

[Game, FlagPrefix("need")]
public sealed class GameEventRemoveComponent : IComponent;
