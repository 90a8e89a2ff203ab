/*
 * Presents a chest's picture, card count and price button, and forwards the button's click to
 * BuyClick. The caller fills it through the setters, which are independent of one another.
 */
namespace Views;

/// <summary>Shows a chest before it is bought or claimed.</summary>
public sealed class ChestInfoView : UIPopupWindow
{
    public required Button BuyButton { get; init; }

    public required Label BuyButtonText { get; init; }

    public required SceneObject AdImage { get; init; }

    public required Image ChestImage { get; init; }

    /// <summary>Counts collectible cards; a layout for chests that hold none leaves it out.</summary>
    public Label? CommonManagerCardsCount { get; init; }

    public required UiRect FxPin { get; init; }

    public Action? BuyClick { get; set; }

    public void SetChestImage(Sprite sprite) => ChestImage.Sprite = sprite;

    public void SetAdImage(bool isVideoPrice) => AdImage.SetActive(isVideoPrice);

    /// <summary>
    /// Does nothing in a layout without the count label, so callers need not check for it.
    /// </summary>
    public void SetRewardValues(string count) => CommonManagerCardsCount?.Text = count;

    public void SetButtonText(string text) => BuyButtonText.Text = text;

    /// <summary>
    /// Removes the button altogether, whereas SetButtonIntractability leaves it on screen and only
    /// decides whether it responds.
    /// </summary>
    public void SetButtonState(bool isShown) => BuyButton.Object.SetActive(isShown);

    public void SetButtonIntractability(bool isInteractable) => BuyButton.Interactable = isInteractable;

    protected override void OnCreated()
    {
        base.OnCreated();
        BuyButton.Clicked += () => BuyClick?.Invoke();
    }
}
