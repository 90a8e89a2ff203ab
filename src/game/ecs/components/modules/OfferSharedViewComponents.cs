/*
 * Gives visuals entities two separate view slots, so an offer view can expose state, a timer or
 * both.
 */
namespace Modules.Shared.LibOffers.Internal.SharedViews;

[Visuals]
public sealed class OfferWithStateViewComponent : ValueComponent<IOfferWithStateView>;

[Visuals]
public sealed class OfferWithTimerViewComponent : ValueComponent<IOfferWithTimerView>;
