namespace Views;

/// <summary>An overlay that offers to unlock something: its price and the caption, coloured by whether it can be paid.</summary>
public abstract class PriceOverlayView : OverlayView
{
    public required Label PriceText { get; init; }
    public required Label UpgradeText { get; init; }
    public required StateColors PriceColors { get; init; }
    public required StateColors UpgradeColors { get; init; }

    protected bool IsAffordable { get; set; }
    protected Color PriceColor => PriceColors.For(IsAffordable);
    protected Color UpgradeColor => UpgradeColors.For(IsAffordable);

    /// <summary>Where the price's label comes from; the texts follow at the next refresh.</summary>
    protected Func<Promise<string>>? PriceLabel { get; set; }

    protected sealed override void RefreshTexts()
    {
        var asked = PriceLabel;
        asked?.Invoke().Done(price =>
        {
            // A store's label may arrive after the overlay has gone on to another building.
            if (asked == PriceLabel)
                WriteTexts(price);
        });
    }

    /// <summary>Writes the price as the label gives it, and the caption.</summary>
    protected virtual void WriteTexts(string price)
    {
        PriceText.Text = price.GetColoredRichText(PriceColor);
        UpgradeText.Text = Localization.Get(UnlockTerm).GetColoredRichText(UpgradeColor);
    }
}
