/*
 * Counts down the timers of entities that are not paused, driven by the tick from
 * VisualsTickSystem.
 */
namespace Ecs.Systems.Visuals.Infrastructure;

public sealed class VisualsTimerSystem(VisualsContext visuals)
    : CountdownSystem<VisualsEntity>(visuals, VisualsMatcher.Tick, VisualsMatcher.Timer.NoneOf(VisualsMatcher.Paused))
{
    protected override void CountDown(VisualsEntity entity, float seconds) => entity.CountDownTimer(seconds);
}
