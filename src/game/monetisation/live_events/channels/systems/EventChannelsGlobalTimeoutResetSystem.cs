namespace Modules;

/// <summary>Lets the channels spawn again once the pause after the last event is over.</summary>
public sealed class EventChannelsGlobalTimeoutResetSystem(GameContext game) : IExecuteSystem
{
    public void Execute()
    {
        if (game.eventChannelsSpawnTimeoutEntity is { hasTimer: false })
            game.isEventChannelsSpawnTimeout = false;
    }
}
