/*
 * Passes the event window's texts, image and click handlers on to the popup body, so that the
 * window states need not know its buttons. Nothing is stored here: a handler that a state sets
 * stays in the body until it is replaced, which is why the state clears its handlers on exit.
 */
namespace Modules;

public sealed class GameEventWindowView(GameEventPopupView body) : UIPopupWindow
{
    public Action? ClickAds
    {
        get => body.ClickAds;
        set => body.ClickAds = value;
    }

    public Action? ClickAnotherPrice
    {
        get => body.ClickAnotherPrice;
        set => body.ClickAnotherPrice = value;
    }

    public void SetOneButtonMode() => body.SetOneButtonMode();

    public void SetTwoButtonsMode() => body.SetTwoButtonsMode();

    public void SetAdsPriceText(string text) => body.SetAdsButtonText(text);

    public void SetAnotherPriceText(string text) => body.SetBuyButtonText(text);

    public void SetImage(Sprite? sprite) => body.SetImage(sprite);

    public void SetDescription(string text) => body.SetDescription(text);

    public void SetDescription(string line1, string line2) => body.SetDescription(line1, line2);

    public void SetAdsView(bool isAvailable)
    {
        // The body can hold several ads buttons, and they must agree.
        foreach (var button in body.StroberAds)
            button.SetAdsView(isAvailable);
    }

    /// <summary>The price label already tells a player without videos what the button does, so its look stays the same.</summary>
    public void SetNoAdsStateBtns(bool isNoAdsPurchased)
    {
    }
}
