namespace Views;

[Flags]
public enum UIShowFlags
{
    None = 0,
    BringToFront = 1,
    Instant = 2,
    Default = BringToFront,
}

/// <summary>Anything on screen that is shown and hidden as a whole. It needs a <see cref="UiView"/> on the same object.</summary>
public abstract class UIWindow : UiBehaviour
{
    private UiView? _view;
    private bool _isShown;

    /// <summary>Whether the window covers the game while it is visible.</summary>
    public abstract bool IsModalWindow { get; }

    public UiView View => _view is { IsDestroyed: false }
        ? _view
        : _view = Object.Get<UiView>() ?? throw new InvalidOperationException($"The window '{Object.Name}' has no view.");

    public UiRaycaster? Raycaster => Object.Get<UiRaycaster>();

    public bool IsVisible => View.IsVisible && Object.ActiveInHierarchy;

    /// <summary>Visible, or on its way there.</summary>
    public bool IsOnScreen => View.Visibility is ViewVisibility.Visible or ViewVisibility.Showing && Object.ActiveInHierarchy;

    public Promise ShowAsync(bool isGoingBack) => ShowAsync(isGoingBack ? UIShowFlags.None : UIShowFlags.BringToFront);

    public Promise ShowAsync(UIShowFlags flags = UIShowFlags.Default)
    {
        if (IsDestroyed)
            return Promise.Completed;

        if (!_isShown)
        {
            _isShown = true;
            OnShow();
        }

        return ForEveryView(view => view.ShowAsync(flags.HasFlag(UIShowFlags.BringToFront), flags.HasFlag(UIShowFlags.Instant)));
    }

    public void Show(bool isGoingBack) => ShowAsync(isGoingBack).Done();

    public void Show(UIShowFlags flags = UIShowFlags.Default) => ShowAsync(flags).Done();

    public Promise Hide(bool instantAction = false)
    {
        if (IsDestroyed)
            return Promise.Completed;

        if (_isShown)
        {
            _isShown = false;
            OnHide();
        }

        return ForEveryView(view => view.HideAsync(instantAction));
    }

    /// <summary>Does what the window's own close or back button would do now; false when it has none that works.</summary>
    public virtual bool TryGoBack() => false;

    protected virtual void OnShow()
    {
    }

    protected virtual void OnHide()
    {
    }

    /// <summary>Views that share a category and a name move together.</summary>
    private Promise ForEveryView(Func<UiView, Promise> change) =>
        View.IsDefault
            ? change(View)
            : Promise.All([.. UiView.FindAll(View.Category, View.ViewName).Union([View]).Select(change)]);
}
