namespace Controllers.Global;

/// <summary>Ends the statistics session when the player leaves the game and starts a new one on return.</summary>
public sealed class StatsServiceController(IStatsService stats) : Behaviour
{
    protected override void OnCreated()
    {
        Object.MakePersistent();
        Application.PauseChanged += OnApplicationPause;
        Application.Quitting += stats.EndSession;
    }

    protected override void OnDestroyed()
    {
        Application.PauseChanged -= OnApplicationPause;
        Application.Quitting -= stats.EndSession;
    }

    private void OnApplicationPause(bool isPaused)
    {
        if (isPaused)
            stats.EndSession();
        else
            stats.StartSession();
    }
}
