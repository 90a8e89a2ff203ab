/*
 * Shows the player's fame with its income multiplier and turns button clicks into events for its
 * owner.
 */
namespace Views;

public sealed class PrestigeView(Label fameCount, Label multiplierIncome, Button goButton, Button[] closeButtons) : UIWindow
{
    public event Action? OnClickGo;
    public event Action? OnClickClose;

    public override bool IsModalWindow => true;

    public void SetFame(BigInteger fame, double multiplier)
    {
        fameCount.Text = FameText(fame);
        multiplierIncome.Text = Localization.Get("Window/Prestige/IncomeDescription", multiplier.ToShortString());
    }

    /// <summary>
    /// Static and internal because PrestigeTypeView formats its fame label with it too.
    /// </summary>
    internal static string FameText(BigInteger fame) => $"<sprite=4 color=#0CED9B><sprite=3>{fame.ToShortString()}";

    protected override void OnCreated()
    {
        goButton.Clicked += () => OnClickGo?.Invoke();
        // The close buttons all raise the same event, so listeners cannot tell them apart.
        foreach (var button in closeButtons)
            button.Clicked += () => OnClickClose?.Invoke();
    }
}
