/*
 * Puts a resting channel back to waiting once it has no Timer component; the end of the rest is
 * recognised by that absence, not by counting here.
 */
namespace Modules;

public sealed class EventChannelsTimeoutSystem(GameContext game, IEventChannelsStateController states)
    : ExecuteSystem<GameEntity>(
        game, GameMatcher.AllOf(GameMatcher.EventChannelId, GameMatcher.EventChannelState).NoneOf(GameMatcher.Timer))
{
    protected override bool Filter(GameEntity channel) => channel.eventChannelState.Value == EventChannelState.Timeout;

    protected override void ProcessEntity(GameEntity channel) => states.SetWaitForOffer(channel);
}
