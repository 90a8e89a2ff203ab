namespace Ecs.Systems.Game.Infrastructure;

/// <summary>Turns the frame time into game time. Everything timed in the simulation hangs on this tick.</summary>
public sealed class TickSystem(GameContext game) : IInitializeSystem, IExecuteSystem
{
    public void Initialize() => game.ReplaceTick(0);

    public void Execute()
    {
        if (!game.isPause)
            game.ReplaceTick(Time.DeltaTime);
    }
}
