/*
 * Presents one way to prestige by writing values its owner has already worked out into labels, and
 * hands clicks on the buy button to OnClickBuy.
 */
namespace Views;

/// <summary>One way of starting anew for fame: what it brings and what it costs.</summary>
public sealed class PrestigeTypeView(
    Label fameLabel, Label incomeLabel, Label price, Button buyButton, PrestigeBonusView bonusView) : UIWindow
{
    public Action? OnClickBuy { get; set; }

    public PrestigeBonusView PrestigeBonusView => bonusView;

    public override bool IsModalWindow => true;

    public void SetPriceLabel(string text) => price.Text = RichTag.ToUpper(text);

    /// <summary>
    /// Borrows FameText from PrestigeView, so both windows write fame in the same form.
    /// </summary>
    public void SetFameLabel(BigInteger fame) => fameLabel.Text = PrestigeView.FameText(fame);

    public void SetIncomeLabel(double current, double next) => incomeLabel.Text =
        $"<size=75%><color=#37D66C>{Localization.Get("Window/Prestige/MultIncome")}</color></size>\n" +
        $"<size=75%><sprite=0><color=#505050><b>x{current}</color></b></size> <sprite=6 color=#37D66C> " +
        $"<sprite=0><color=#37D66C><b>x{next}</color></b>";

    /// <summary>
    /// OnClickBuy is read at each click, so it can be set or cleared after creation.
    /// </summary>
    protected override void OnCreated() => buyButton.Clicked += () => OnClickBuy?.Invoke();
}
