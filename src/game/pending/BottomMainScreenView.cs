/*
 * A non-modal window whose creator must supply the upgrades button.
 */
namespace Views;

public sealed class BottomMainScreenView : UIWindow
{
    public override bool IsModalWindow => false;

    public required Button BuildingUpgradesButton { get; init; }
}
