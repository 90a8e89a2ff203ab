namespace Ecs.Systems.Game.Infrastructure;

/// <summary>The autosave. Its timer lives on the flag that allows saving, so allowing it anew saves at once.</summary>
public sealed class GameSerializationEcsSystem(GameContext game, EcsSerializationController serialization)
    : IInitializeSystem, IExecuteSystem
{
    private const float DeltaSerialization = 7;

    public void Initialize() => RestartTimer();

    public void Execute()
    {
        if (game.allowSerializationEntity is not { hasTimer: false })
            return;

        // Restarted first, so that a save that throws is not tried again in every frame.
        RestartTimer();
        serialization.Serialize(EcsSerializationController.Options.None);
    }

    private void RestartTimer() => game.allowSerializationEntity?.ReplaceTimer(DeltaSerialization, DeltaSerialization);
}
