/*
 * Shows the name, icon and amount it is given and reports a click on the card through
 * OnClickActivate.
 */
namespace Views;

/// <summary>The face of a chest's reward card.</summary>
public sealed class CurrencyItemView(Button cardButton, Label nameText, Image cardIcon, Label amountText) : UiBehaviour
{
    public event Action? OnClickActivate;

    public void SetName(string name) => nameText.Text = name;

    public void SetCurrencyIcon(Sprite icon) => cardIcon.Sprite = icon;

    public void SetAmount(string amount) => amountText.Text = amount;

    /// <summary>
    /// The event is read at click time, so subscribers may come later.
    /// </summary>
    protected override void OnCreated() => cardButton.Clicked += () => OnClickActivate?.Invoke();
}
