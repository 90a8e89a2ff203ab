/*
 * Moves a channel between waiting, timeout and a visible event. Each move drops the channel's old
 * timer, and the first two also mark its event for removal.
 */
namespace Modules;

public interface IEventChannelsStateController
{
    void SetWaitForOffer(GameEntity channel);

    void SetTimeout(GameEntity channel, float seconds);

    void SetEventVisible(GameEntity channel);
}

public sealed class EventChannelsStateController(GameContext game) : IEventChannelsStateController
{
    public void SetWaitForOffer(GameEntity channel)
    {
        DeleteEvent(channel);
        SetState(channel, EventChannelState.WaitForEvent);
    }

    public void SetTimeout(GameEntity channel, float seconds)
    {
        DeleteEvent(channel);
        SetState(channel, EventChannelState.Timeout);
        // Added after SetState, which would otherwise remove the new timer along with the old one.
        channel.AddTimer(seconds, seconds);
    }

    public void SetEventVisible(GameEntity channel) => SetState(channel, EventChannelState.EventVisible);

    private static void SetState(GameEntity channel, EventChannelState state)
    {
        if (channel.hasTimer)
            channel.RemoveTimer();
        channel.ReplaceEventChannelState(state);
    }

    private void DeleteEvent(GameEntity channel)
    {
        if (game.FindGameEventForChannel(channel) is not { } gameEvent)
            return;

        // Without its timer the event cannot run out a second time while it waits to be removed.
        if (gameEvent.hasTimer)
            gameEvent.RemoveTimer();
        gameEvent.needGameEventRemove = true;
        gameEvent.isCleanup = true;
    }
}
