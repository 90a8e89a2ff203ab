namespace Views;

/// <summary>The buttons that close a window.</summary>
/// <param name="closeButtonsToHide">Active exactly while closing is enabled.</param>
public sealed class CloseableView(Button?[] closeButtons, SceneObject?[] closeButtonsToHide) : Behaviour
{
    public event Action? CloseClick;

    public IEnumerable<Button> Buttons => closeButtons.OfType<Button>();

    public bool CloseEnabled
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            ApplyEnabled();
        }
    } = true;

    protected override void OnCreated()
    {
        foreach (var button in closeButtons)
        {
            if (button is { IsDestroyed: false })
                button.Clicked += RaiseClose;
            else
                Log.Error($"null button in CloseableView/_closeButtons {this.GetFullPath()}");
        }

        ApplyEnabled();
    }

    private void RaiseClose()
    {
        if (CloseEnabled)
            CloseClick?.Invoke();
    }

    private void ApplyEnabled()
    {
        foreach (var part in closeButtonsToHide)
        {
            if (part is { IsDestroyed: false })
                part.SetActive(CloseEnabled);
            else
                Log.Error($"null button in CloseableView/_closeButtonsToHide {this.GetFullPath()}");
        }
    }
}
