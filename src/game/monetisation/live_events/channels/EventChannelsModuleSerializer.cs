/*
 * Copies channels and their events from the game's entities into EventChannelsData and builds new
 * entities from it on load. An event is saved inside its channel, but on load it becomes an entity
 * of its own, tied to the channel only by the channel id in its model id component. Ids, flags and
 * timers are saved, not the models.
 */
namespace Modules;

public sealed class EventChannelsModuleSerializer(GameContext game) : BaseModuleMissionSerializer<EventChannelsData>
{
    public override SerializationOrder Order => SerializationOrder.SharedModule;

    protected override void DoSerialize(EventChannelsData data) => data.Channels =
    [
        .. game.GetGroup(GameMatcher.EventChannelId).Select(channel => new EventChannelData
        {
            Id = channel.eventChannelId.Value,
            State = channel.eventChannelState.Value,
            Timer = ComponentsSerializer.SerializeTimer(channel),
            ActiveEvent = game.FindGameEventForChannel(channel) is { } gameEvent ? SerializeEvent(gameEvent) : null,
        }),
    ];

    protected override void DoDeserialize(EventChannelsData data)
    {
        // A save without a list counts as having no channels.
        foreach (var saved in data.Channels ?? [])
        {
            var channel = game.CreateEntity();
            channel.AddEventChannelId(saved.Id);
            // Restored before the state, so that anything reacting to the new state finds the
            // timer already in place.
            ComponentsSerializer.Deserialize(saved.Timer, channel);
            channel.AddEventChannelState(saved.State);
            if (saved.ActiveEvent is { } savedEvent)
                DeserializeEvent(saved.Id, savedEvent);
        }
    }

    /// <summary>
    /// The cast to short keeps the id intact only within the range that EventChannelsCheck allows.
    /// </summary>
    private static GameEventData SerializeEvent(GameEntity gameEvent) => new()
    {
        ModelId = (short)gameEvent.gameEventModelId.ModelId,
        IsGameEventActive = gameEvent.isGameEventActive,
        HasGameEventDisplayTimeout = gameEvent.hasGameEventDisplayTimeout,
        Timer = ComponentsSerializer.SerializeTimer(gameEvent),
    };

    /// <summary>
    /// Unlike EventChannelsController.CreateEventForChannel, this runs no setups and announces no
    /// badge.
    /// </summary>
    private void DeserializeEvent(string channelId, GameEventData saved)
    {
        var gameEvent = game.CreateEntity();
        gameEvent.AddGameEventModelId(channelId, saved.ModelId);
        gameEvent.isGameEventActive = saved.IsGameEventActive;
        gameEvent.hasGameEventDisplayTimeout = saved.HasGameEventDisplayTimeout;
        ComponentsSerializer.Deserialize(saved.Timer, gameEvent);
    }
}
