/*
 * Publishes the frame time as the context's tick, which drives VisualsTimerSystem; during a pause
 * the tick is not replaced.
 */
namespace Ecs.Systems.Visuals.Infrastructure;

public sealed class VisualsTickSystem(VisualsContext visuals) : IInitializeSystem, IExecuteSystem
{
    /// <summary>
    /// Makes a tick exist before the first execution.
    /// </summary>
    public void Initialize() => visuals.ReplaceTick(0);

    public void Execute()
    {
        if (!visuals.isPause)
            visuals.ReplaceTick(Time.DeltaTime);
    }
}
