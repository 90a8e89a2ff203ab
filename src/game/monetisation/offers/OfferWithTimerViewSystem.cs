/*
 * Passes the mirrored time of each offer with a timer view on to that view whenever the system
 * runs.
 */
namespace Modules;

public sealed class OfferWithTimerViewSystem(VisualsContext visuals, OfferViewController views)
    : ExecuteSystem<VisualsEntity>(visuals, VisualsMatcher.AllOf(VisualsMatcher.OfferWithTimerView, VisualsMatcher.OfferTimer))
{
    protected override void ProcessEntity(VisualsEntity offer) => views.UpdateTimerView(offer);
}
