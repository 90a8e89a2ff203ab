/*
 * Counts pausable timers down on each tick. Paused entities are outside the group, so their timers
 * keep their value.
 */
namespace Ecs.Systems.Game.Infrastructure;

public sealed class TimerSystem(GameContext game)
    : CountdownSystem<GameEntity>(game, GameMatcher.Tick, GameMatcher.Timer.NoneOf(GameMatcher.Paused))
{
    protected override void CountDown(GameEntity entity, float seconds) => entity.CountDownTimer(seconds);
}
