/*
 * Adds an info button to the shop card; base.OnCreated must still run to wire the buy button.
 */
namespace Views;

public sealed class ShopChestItemView : ShopBaseItemView
{
    public required Button InfoButton { get; init; }

    public Action? OnInfoBtnClick { get; set; }

    protected override void OnCreated()
    {
        InfoButton.Clicked += () => OnInfoBtnClick?.Invoke();
        base.OnCreated();
    }
}
