namespace Modules;

/// <summary>
/// Stops every channel's time before offers are unlocked and during a video, and one channel's while its window is open.
/// </summary>
public sealed class EventChannelPauseSystem(GameContext game, GameStateMachine gameStates) : IInitializeSystem, IExecuteSystem
{
    // Watched by value: clearing a unique flag destroys its entity, and a collector never reports destroyed entities.
    private bool _allPaused;

    private bool ShouldPauseAll => !game.isOffersAvailable || game.isRewardedVideoActive;

    public void Initialize()
    {
        gameStates.OnAfterStateChanged += (_, _, _) => UpdatePause();
        UpdatePause();
    }

    public void Execute()
    {
        if (_allPaused != ShouldPauseAll)
            UpdatePause();
    }

    private void UpdatePause()
    {
        _allPaused = ShouldPauseAll;
        var windows = gameStates.StatesInStack.OfType<IGameEventWindow>().ToArray();
        foreach (var channel in game.GetGroup(GameMatcher.EventChannelId))
        {
            channel.isPaused = _allPaused || windows.Any(window => window.ChannelId == channel.eventChannelId.Value);
            game.FindGameEventForChannel(channel)?.isPaused = channel.isPaused;
        }
    }
}
