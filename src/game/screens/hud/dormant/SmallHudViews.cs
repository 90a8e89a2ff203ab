/*
 * Thin views that write what they are given straight into their labels. They keep no values, so
 * whoever owns a number has to push its changes; the button view also forwards clicks as OnClick.
 */
namespace Views;

public sealed class FameMultView(Label text) : UIWindow
{
    public override bool IsModalWindow => false;

    public void SetValue(double value) => text.Text = $"x{value.ToShortString()}";
}

public sealed class IdleIncomeView(Label text) : UIWindow
{
    public override bool IsModalWindow => false;

    public void SetValue(double value) => text.Text = value.ToPerSeconds();
}

public sealed class StageNumberView(Label text) : Behaviour
{
    public void SetStageNumber(int number) => text.Text = $"{number}";
}

public sealed class BottomViewButton(Button button, Label currentValue, Label price) : Behaviour
{
    public event Action? OnClick;

    /// <summary>
    /// Takes finished text, unlike the multiplier and income views, which format the raw number
    /// themselves.
    /// </summary>
    public void SetCurrentValue(string value) => currentValue.Text = value;

    public void SetPrice(string value) => price.Text = value;

    /// <summary>The button looks the same in both states.</summary>
    public void SetState(bool isActive)
    {
    }

    protected override void OnCreated() => button.Clicked += () => OnClick?.Invoke();
}
