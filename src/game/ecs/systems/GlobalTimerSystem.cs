namespace Ecs.Systems.Game.Infrastructure;

/// <summary>Kept out of the replay of the time away, which lowers global timers in one go instead.</summary>
public sealed class GlobalTimerSystem(GameContext game)
    : CountdownSystem<GameEntity>(game, GameMatcher.Tick, GameMatcher.GlobalTimer)
{
    protected override void CountDown(GameEntity entity, float seconds) => entity.CountDownGlobalTimer(seconds);
}
