namespace Views;

/// <summary>What the settings window and the two pickers over it have in common.</summary>
public abstract class SettingsWindow : UIWindow
{
    public required CloseableView CloseableView { get; init; }

    public Action? Close { get; set; }

    public override bool IsModalWindow => true;

    public override bool TryGoBack() => Close != null && CloseableView.TryClose();

    protected override void OnCreated() => CloseableView.CloseClick += () => Close?.Invoke();
}
