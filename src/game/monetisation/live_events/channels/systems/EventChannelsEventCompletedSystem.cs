/*
 * Reacts to events flagged for removal by moving their channel from showing an event to a timed
 * rest.
 */
namespace Modules;

/// <summary>Clears a finished event away and starts its channel's rest.</summary>
public sealed class EventChannelsEventCompletedSystem(GameContext game, IEventChannelsStateController states)
    : ExecuteSystem<GameEntity>(
        game, GameMatcher.AllOf(GameMatcher.GameEventInstanceId, GameMatcher.GameEventRemove).NoneOf(GameMatcher.Cleanup))
{
    protected override void ProcessEntity(GameEntity gameEvent)
    {
        // A channel that is gone or is not showing an event has no rest to start, so its state
        // stays untouched and only the event is marked for cleanup.
        if (game.FindChannelForGameEvent(gameEvent) is not { eventChannelState.Value: EventChannelState.EventVisible } channel)
        {
            gameEvent.isCleanup = true;
            return;
        }

        var model = channel.eventChannelModel.Value;
        // A display timeout still on the event means that it was never taken.
        var wasSkipped = gameEvent.hasGameEventDisplayTimeout;
        states.SetTimeout(channel, wasSkipped ? model.IntervalToNextOfferAfterSkip : model.IntervalToNextOfferAfterGetEvent);
    }
}
