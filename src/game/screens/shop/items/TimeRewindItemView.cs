/*
 * Shows a price, a duration and an icon, and passes a click to whatever OnClick holds then.
 */
namespace Views;

/// <summary>A compact time-rewind row. No window shows one at present.</summary>
public sealed class TimeRewindItemView(Button button, Label priceLabel, Label durationLabel, Image icon) : UiBehaviour
{
    public Action? OnClick { get; set; }

    public void SetPrice(string price) => priceLabel.Text = price;

    /// <summary>
    /// Takes plain seconds and uses the same short format as the shop's countdowns.
    /// </summary>
    public void SetDurationText(float seconds) => durationLabel.Text = seconds.SecondsToTime(canBeShort: true);

    public void SetIcon(Sprite sprite) => icon.Sprite = sprite;

    protected override void OnCreated() => button.Clicked += () => OnClick?.Invoke();
}
