/*
 * Copies an event's active state and an offer's remaining time to the views that can show them.
 */
namespace Modules;

public sealed class OfferViewController(VisualsContext visualsContext)
{
    public void UpdateStateView(GameEntity gameEvent)
    {
        foreach (var offer in visualsContext.EnumerateVisualsFor(gameEvent, visual => visual.hasOfferWithStateView))
            offer.offerWithStateView.Value.SetOfferActiveState(gameEvent.isGameEventActive);
    }

    public void UpdateTimerView(VisualsEntity offer)
    {
        // An offer may lack a timer, a timer view or both.
        if (offer is { hasOfferTimer: true, hasOfferWithTimerView: true })
            offer.offerWithTimerView.Value.UpdateTimer(offer.offerTimer.Current, offer.offerTimer.Max);
    }
}
