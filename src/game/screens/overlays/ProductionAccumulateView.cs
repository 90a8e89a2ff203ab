namespace Views;

/// <summary>A label for an accumulated amount that shows "0" rather than nothing.</summary>
public sealed class ProductionAccumulateView(Label text) : Behaviour
{
    public void SetAccumulatedResources(string? label)
    {
        text.Object.SetActive(true);
        text.Text = string.IsNullOrEmpty(label) ? "0" : label;
    }

    protected override void OnCreated() => SetAccumulatedResources(null);
}
