namespace Views;

/// <summary>A small offer of the no-ads product, for other windows to embed. None does at present.</summary>
public sealed class NoAdsProposalOfferView(Button button, Label priceLabel) : UiBehaviour
{
    public Action? OnClickPurchase { get; set; }

    public void SetPrice(string price) => priceLabel.Text = price;

    protected override void OnCreated() => button.Clicked += () => OnClickPurchase?.Invoke();
}
