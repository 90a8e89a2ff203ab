/*
 * Holds what the shop's cards have in common: setters for the picture, texts and button, and a
 * click that runs whatever OnClickBuy holds at that moment. A card without one of the optional
 * labels ignores its setter, and derived cards override what differs.
 */
namespace Views;

/// <summary>A card of the shop.</summary>
public class ShopBaseItemView : UiBehaviour
{
    public required Button Button { get; init; }
    public required Image ItemImage { get; init; }
    public Label? TitleLabel { get; init; }
    public Label? PriceLabel { get; init; }
    public Label? CountLabel { get; init; }

    public Action? OnClickBuy { get; set; }

    public virtual void SetPrice(string price) => PriceLabel?.Text = price;

    public virtual void SetLabel(string title) => TitleLabel?.Text = title;

    public virtual void SetImage(Sprite sprite)
    {
        ItemImage.Sprite = sprite;
        // The picture takes the sprite's own size, whatever size the last one left.
        ItemImage.UiRect.SizeDelta = sprite.Size;
    }

    public virtual void SetCount(string count) => CountLabel?.Text = count;

    public virtual void SetEnough(bool isEnough) => Button.Interactable = isEnough;

    /// <summary>A button that is switched off does not react at all.</summary>
    public virtual void SetEnabledButton(bool isEnabled) => Button.Enabled = isEnabled;

    protected override void OnCreated() => Button.Clicked += () => OnClickBuy?.Invoke();
}

public sealed class ShopCurrencyItemView : ShopBaseItemView
{
    /// <summary>The picture and the amount say it all.</summary>
    public override void SetLabel(string title)
    {
    }
}

/// <summary>
/// Adds no behaviour; its type alone makes ShopMediator route the click to the pack window.
/// </summary>
public sealed class ShopPackItemView : ShopBaseItemView;
