/*
 * Extends the upgrade button with a title, description, icon and background, which the owner fills
 * in for each row.
 */
namespace Views;

public class HyperUpgradeView : BaseUpgradeView
{
    public required Label Title { get; init; }

    public required Label Description { get; init; }

    public required Image Background { get; init; }

    public required Image Icon { get; init; }

    public required Color ActiveInfoColor { get; init; }

    public required Color InactiveInfoColor { get; init; }

    public void SetIcon(Sprite? sprite) => Icon.Sprite = sprite;

    /// <summary>
    /// Expects a localization key, while SetInfoText below takes text that is ready to show.
    /// </summary>
    public void SetTitleTerm(string term) => Title.Text = Localization.Get(term);

    public void SetInfoText(string? text) => Description.ShowText(text);

    /// <summary>
    /// Recolours the description alone; the button and price colours follow SetEnoughCurrency.
    /// </summary>
    public void SetHyperUpgradeActiveState(bool isActive) => Description.Color = isActive ? ActiveInfoColor : InactiveInfoColor;

    public void SetBackgroundColor(Color color) => Background.Color = color;
}
