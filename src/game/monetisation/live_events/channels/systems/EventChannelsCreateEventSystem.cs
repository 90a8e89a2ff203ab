namespace Modules;

/// <summary>Gives waiting channels an event, in random order and never two within half a second.</summary>
public sealed class EventChannelsCreateEventSystem(
    GameContext game, IEventChannelsController channels, IEventChannelsStateController states)
    : ExecuteSystem<GameEntity>(game, GameMatcher.AllOf(GameMatcher.EventChannelId, GameMatcher.EventChannelState))
{
    private const float SpawnIntervalSec = 0.5f;

    protected override IEnumerable<GameEntity> ComplexFilter(IEnumerable<GameEntity> entities)
    {
        // Nearly every frame no channel is waiting, and then there is nothing to shuffle.
        if (!entities.Any(IsWaiting))
            return [];

        var shuffled = entities.ToArray();
        Rng.Generator.Shuffle(shuffled);
        return shuffled;
    }

    protected override bool Filter(GameEntity channel) => IsWaiting(channel) && !game.isEventChannelsSpawnTimeout;

    protected override void ProcessEntity(GameEntity channel)
    {
        if (!channels.CreateEventForChannel(channel))
        {
            states.SetTimeout(channel, channel.eventChannelModel.Value.IntervalToNextOfferAfterSkip);
            return;
        }

        game.isEventChannelsSpawnTimeout = true;
        game.eventChannelsSpawnTimeoutEntity!.ReplaceTimer(SpawnIntervalSec, SpawnIntervalSec);
        states.SetEventVisible(channel);
    }

    private static bool IsWaiting(GameEntity channel) => channel.eventChannelState.Value == EventChannelState.WaitForEvent;
}
