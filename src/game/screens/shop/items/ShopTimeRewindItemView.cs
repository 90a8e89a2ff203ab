/*
 * Adds a reward amount to the shop card and a price colour that follows its button.
 */
namespace Views;

public sealed class ShopTimeRewindItemView : ShopBaseItemView
{
    public required Label CountSoftReward { get; init; }
    public required Color PriceColorAvailable { get; init; }
    public required Color PriceColorUnavailable { get; init; }

    public void SetSoftReward(string coins) => CountSoftReward.Text = coins;

    public override void SetEnough(bool isEnough)
    {
        base.SetEnough(isEnough);
        // Done in the override, so each caller of SetEnough recolours the price too.
        PriceLabel?.Color = isEnough ? PriceColorAvailable : PriceColorUnavailable;
    }
}
