using EngineSupport.Platform;
using Models.EcsTriggers;

namespace Controllers.Game;

/// <summary>Asks for a rating once, just after the fifth building has opened.</summary>
public sealed class RateUsController(
    IRateUsController prompt, EcsContexts contexts, GameContext game, RewardNoticeController notices)
    : IDisposable
{
    public const int CountBuildingsForRateUs = 5;

    private readonly BuildingOpenedTrigger _buildingsOpenedTrigger = new();

    public Promise Initialize()
    {
        // In this order, so that buildings opened before this visit do not count.
        _buildingsOpenedTrigger.Initialize(contexts).Done();
        _buildingsOpenedTrigger.OnTriggered += OnTriggered;
        return Promise.Completed;
    }

    public void Dispose() => _buildingsOpenedTrigger.Dispose();

    private void OnTriggered(int highestOpened)
    {
        if (highestOpened != CountBuildingsForRateUs || game.isRateUsShowed)
            return;

        PromiseEx.Delay(1f)
            .Then(() => contexts.GameContext == game ? notices.DequeAll() : Promise.Canceled())
            .Done(Request);
    }

    private void Request()
    {
        // The trigger may have reported the same building again while this waited.
        if (game.isRateUsShowed)
            return;

        Log.Info("Request rate us pop up");
        prompt.RequestRateUs();
        game.isRateUsShowed = true;
    }
}
