/*
 * Gives the caller access to the calendar's day tiles and claim button, and passes claim clicks to
 * OnClickClaim.
 */
namespace Views;

public sealed class DailyBonusView(Button claimButton, IReadOnlyList<DailyBonusItemView> days) : UIPopupWindow
{
    public Action? OnClickClaim { get; set; }

    public Button ClaimButton => claimButton;

    public IReadOnlyList<DailyBonusItemView> DailyBonusItemViews => days;

    protected override void OnCreated()
    {
        base.OnCreated();
        claimButton.Clicked += () => OnClickClaim?.Invoke();
    }
}
