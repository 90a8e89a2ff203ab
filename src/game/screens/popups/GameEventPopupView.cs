/*
 * Fills the window's picture, texts and buttons from outside and passes clicks back through two
 * callbacks. Each SetDescription overload also picks the panel that fits it, one line or two. The
 * button modes choose between a small video button beside the buy button and one big video button
 * alone. Neither the panels nor the buttons are switched until one of these methods is called.
 */
namespace Views;

/// <summary>The content of the game-event window: a picture, a line or two, and one or two ways to take the offer.</summary>
public sealed class GameEventPopupView : UiBehaviour
{
    public required Image Image { get; init; }

    public required SceneObject OneLineInfoPanel { get; init; }

    public required Label Text { get; init; }

    public required SceneObject TwoLinesInfoPanel { get; init; }

    public required Label Line1Text { get; init; }

    public required Label Line2Text { get; init; }

    public required Button AdsButton { get; init; }

    public required Label AdsButtonText { get; init; }

    public required Button BigAdsButton { get; init; }

    public required Label BigAdsButtonText { get; init; }

    public required Button BuyButton { get; init; }

    public required Label BuyButtonText { get; init; }

    /// <summary>The wrappers of both video buttons, the small one's first.</summary>
    public required IReadOnlyList<StroberAdsView> StroberAds { get; init; }

    /// <summary>
    /// Both video buttons lead here. It is read at the moment of the click, so it may be set or
    /// replaced after creation, and a click while it is null does nothing.
    /// </summary>
    public Action? ClickAds { get; set; }

    public Action? ClickAnotherPrice { get; set; }

    public void SetImage(Sprite? sprite) => Image.Sprite = sprite;

    public void SetDescription(string line1, string line2)
    {
        ShowTwoLines(true);
        Line1Text.Text = line1;
        Line2Text.Text = line2;
    }

    public void SetDescription(string text)
    {
        ShowTwoLines(false);
        Text.Text = text;
    }

    public void SetOneButtonMode() => ShowTwoButtons(false);

    public void SetTwoButtonsMode() => ShowTwoButtons(true);

    /// <summary>
    /// Writes to the small and the big button alike, so the text is right whichever mode is chosen,
    /// before or after this call.
    /// </summary>
    public void SetAdsButtonText(string text) => AdsButtonText.Text = BigAdsButtonText.Text = text;

    public void SetBuyButtonText(string text) => BuyButtonText.Text = text;

    protected override void OnCreated()
    {
        AdsButton.Clicked += () => ClickAds?.Invoke();
        BigAdsButton.Clicked += () => ClickAds?.Invoke();
        BuyButton.Clicked += () => ClickAnotherPrice?.Invoke();
    }

    /// <summary>
    /// Keeps exactly one of the two panels active, so a text left from an earlier description stays
    /// hidden with its panel.
    /// </summary>
    private void ShowTwoLines(bool two)
    {
        TwoLinesInfoPanel.SetActive(two);
        OneLineInfoPanel.SetActive(!two);
    }

    private void ShowTwoButtons(bool two)
    {
        AdsButton.Object.SetActive(two);
        BuyButton.Object.SetActive(two);
        BigAdsButton.Object.SetActive(!two);
    }
}
