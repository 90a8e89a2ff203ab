/*
 * Gives upgrade rows a common contract and a base view with a buy button, a price and a mark for
 * the last level. The owner pushes the state in and gets clicks back through OnUpgradeClick.
 */
namespace Views;

public interface ICharacterUpgradeView
{
    void SetEnoughCurrency(bool isEnough);

    void SetPrice(string price);

    void SetMaxValue(bool canUpgrade);
}

/// <summary>An upgrade's button with its price, or the mark that there is nothing more to buy.</summary>
public class BaseUpgradeView : UiBehaviour, ICharacterUpgradeView
{
    public required Button UpgradeButton { get; init; }

    public required Label PriceLabel { get; init; }

    public required Label UpgradeLabel { get; init; }

    public required SceneObject MaxLevel { get; init; }

    public Color PriceActiveColor { get; init; } = Color.White;

    public Color PriceInactiveColor { get; init; } = Color.White;

    public Color UpgradeActiveColor { get; init; } = Color.White;

    public Color UpgradeInactiveColor { get; init; } = Color.White;

    public Action? OnUpgradeClick { get; set; }

    /// <summary>
    /// Affordability changes only the click state and the colours; whether the button is visible at
    /// all is left to SetMaxValue.
    /// </summary>
    public virtual void SetEnoughCurrency(bool isEnough)
    {
        UpgradeButton.Interactable = isEnough;
        PriceLabel.Color = isEnough ? PriceActiveColor : PriceInactiveColor;
        UpgradeLabel.Color = isEnough ? UpgradeActiveColor : UpgradeInactiveColor;
    }

    public virtual void SetPrice(string price) => PriceLabel.Text = price;

    /// <summary>
    /// True means there is still something to buy: SetMaxValue(false) hides the button and shows
    /// the mark.
    /// </summary>
    public virtual void SetMaxValue(bool canUpgrade)
    {
        MaxLevel.SetActive(!canUpgrade);
        UpgradeButton.Object.SetActive(canUpgrade);
    }

    protected override void OnCreated()
    {
        UpgradeButton.Clicked += () => OnUpgradeClick?.Invoke();
        // Takes the mark's first state from the button, so the two are never both visible before
        // SetMaxValue is called.
        MaxLevel.SetActive(!UpgradeButton.Object.ActiveSelf);
    }
}
