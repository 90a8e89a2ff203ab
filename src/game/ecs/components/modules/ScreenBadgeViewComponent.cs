/*
 * Lets a visuals entity carry a screen badge view, reached through its interface.
 */
namespace Modules.Offers.ScreenBadge;

[Visuals]
public sealed class ScreenBadgeViewComponent : ValueComponent<IScreenBadgeView>;
