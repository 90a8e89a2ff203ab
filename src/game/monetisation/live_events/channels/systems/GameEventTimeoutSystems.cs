/*
 * Ends an event whose phase is still marked but whose timer is gone, by handing its instance id to
 * the channels controller. The derived systems differ only in the phase component they pass to the
 * query.
 */
namespace Modules;

/// <summary>Ends the events of one phase whose timer has run out.</summary>
public abstract class GameEventTimeoutSystem(GameContext game, IEventChannelsController channels, Matcher<GameEntity> phase)
    : ExecuteSystem<GameEntity>(
        game, GameMatcher.AllOf(GameMatcher.GameEventInstanceId, phase).NoneOf(GameMatcher.Timer, GameMatcher.GameEventRemove))
{
    protected override void ProcessEntity(GameEntity gameEvent) => channels.RemoveEvent(gameEvent.gameEventInstanceId.Value);
}

/// <summary>
/// Covers an offer that ran out before anyone took it.
/// </summary>
public sealed class GameEventDisplayTimeoutSystem(GameContext game, IEventChannelsController channels)
    : GameEventTimeoutSystem(game, channels, GameMatcher.GameEventDisplayTimeout);

/// <summary>
/// Covers a taken event whose running time is over.
/// </summary>
public sealed class GameEventActiveTimeoutSystem(GameContext game, IEventChannelsController channels)
    : GameEventTimeoutSystem(game, channels, GameMatcher.GameEventActive);
