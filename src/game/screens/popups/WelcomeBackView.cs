/*
 * Offers to multiply earnings, either for a video or for a price, and reports the choice through
 * AdsClick and BuyClick. The caller supplies the texts and whether each way is available. Both
 * button texts are built on the same localized multiplier term.
 */
namespace Views;

public sealed class WelcomeBackView : UIPopupWindow
{
    private const string MultiplierTerm = "Window/WelcomeBack/GetXMultiplier";

    public required Label EarningsText { get; init; }

    public required Button AdsButton { get; init; }

    public required Label AdsButtonText { get; init; }

    public required StroberAdsView AdsStrober { get; init; }

    public required Button BuyButton { get; init; }

    public required Label BuyButtonText { get; init; }

    public Action? AdsClick { get; set; }

    public Action? BuyClick { get; set; }

    public void SetEarningsText(string text) => EarningsText.Text = text;

    public void EnableBuyButton(bool isEnabled) => BuyButton.Interactable = isEnabled;

    /// <summary>
    /// Puts the offer above its price: with multiplier 3 and price "50", the first line is the
    /// localized term filled with 3 and the second is 50.
    /// </summary>
    public void SetBuyButtonText(string price, int multiplier) =>
        BuyButtonText.Text = $"{Localization.Get(MultiplierTerm, multiplier)}\n{price}";

    /// <summary>
    /// The tag at the front is rich text that draws the ads sprite inside the label, before the
    /// localized term.
    /// </summary>
    public void SetAdsButtonText(int multiplier) =>
        AdsButtonText.Text = $"<sprite name=ads> {Localization.Get(MultiplierTerm, multiplier)}";

    public void SetAvailableAds(bool isAvailable) => AdsStrober.SetAdsView(isAvailable);

    protected override void OnCreated()
    {
        base.OnCreated();
        AdsButton.Clicked += () => AdsClick?.Invoke();
        BuyButton.Clicked += () => BuyClick?.Invoke();
    }
}

/// <summary>The shower of coins after the welcome-back window.</summary>
public sealed class WelcomeBackFX(ParticleSystem particles) : UiBehaviour
{
    public void ShowFX() => particles.Play();
}
