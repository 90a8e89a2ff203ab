/*
 * Shows one pack's texts, price and rewards, which ShopPackMediator supplies through the setters.
 * OnCreated wires both buttons once to lambdas that look up the handler at click time, so
 * OnClickBuy may be replaced for each pack or left null.
 */
namespace Views;

public sealed class ShopPackView : UIWindow
{
    private const int RewardsThatFit = 3;

    public event Action? OnClickClose;

    public required CloseableView CloseableView { get; init; }
    public required Button BuyButton { get; init; }
    public required Label FakePriceText { get; init; }
    public required Label PriceText { get; init; }
    public required Label TitleText { get; init; }
    public required Label DescriptionText { get; init; }
    public required UiRect ItemContent { get; init; }
    public required ScrollView ScrollRect { get; init; }
    public Label? DiscountText { get; init; }

    public Action? OnClickBuy { get; set; }

    public override bool IsModalWindow => true;

    public void SetFakePrice(string price) => (FakePriceText.Text, FakePriceText.Strikethrough) = (price, true);

    public void SetPrice(string price) => PriceText.Text = price;

    public void SetTitle(string title) => TitleText.Text = title;

    public void SetDescription(string description) => DescriptionText.Text = description;

    /// <summary>
    /// The percent comes without its sign: "30" is shown as 30 and a smaller %. A window without a
    /// badge label ignores the call.
    /// </summary>
    public void SetDiscountBadge(string percent) => DiscountText?.Text = percent + "<size=80%>%</size>";

    /// <summary>
    /// Three rewards leave scrolling off, a fourth turns it on.
    /// </summary>
    public void SetScrollState(int rewardCount) => ScrollRect.Enabled = rewardCount > RewardsThatFit;

    protected override void OnCreated()
    {
        CloseableView.CloseClick += () => OnClickClose?.Invoke();
        BuyButton.Clicked += () => OnClickBuy?.Invoke();
    }
}
