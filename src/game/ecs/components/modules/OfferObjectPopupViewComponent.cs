/*
 * Lets a visuals entity carry its object popup view for an offer.
 */
namespace Modules.Offers.ObjectPopup;

[Visuals]
public sealed class OfferObjectPopupViewComponent : ValueComponent<IOfferObjectPopupView>;
