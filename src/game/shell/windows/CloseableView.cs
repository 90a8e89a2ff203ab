namespace Views;

/// <summary>The buttons that close a window.</summary>
/// <param name="closeButtonsToHide">Active exactly while closing is enabled.</param>
public sealed class CloseableView(Button?[] closeButtons, SceneObject?[] closeButtonsToHide) : Behaviour
{
    private readonly List<Button?> _buttons = [.. closeButtons];
    private readonly List<SceneObject?> _partsToHide = [.. closeButtonsToHide];

    public event Action? CloseClick;

    public IEnumerable<Button> Buttons => _buttons.OfType<Button>();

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

    /// <summary>Closes as a click on a close button does, when the buttons are shown.</summary>
    public bool TryClose()
    {
        if (!CloseEnabled || CloseClick == null)
            return false;

        CloseClick();
        return true;
    }

    /// <summary>Makes a button among the window's content close it too; it is shown while closing is enabled.</summary>
    public void AddButton(Button button)
    {
        _buttons.Add(button);
        _partsToHide.Add(button.Object);
        Listen(button);
    }

    protected override void OnCreated()
    {
        foreach (var button in _buttons)
        {
            if (button is { IsDestroyed: false })
                Listen(button);
            else
                Log.Error($"null button in CloseableView/_closeButtons {this.GetFullPath()}");
        }

        ApplyEnabled();
    }

    // A button added before the view is created comes by twice.
    private void Listen(Button button)
    {
        button.Clicked -= RaiseClose;
        button.Clicked += RaiseClose;
    }

    private void RaiseClose()
    {
        if (CloseEnabled)
            CloseClick?.Invoke();
    }

    private void ApplyEnabled()
    {
        foreach (var part in _partsToHide)
        {
            if (part is { IsDestroyed: false })
                part.SetActive(CloseEnabled);
            else
                Log.Error($"null button in CloseableView/_closeButtonsToHide {this.GetFullPath()}");
        }
    }
}
