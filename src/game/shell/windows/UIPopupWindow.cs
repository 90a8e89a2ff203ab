/*
 * Hands closing and the title on to two child views. A click reaches CloseableView, which raises
 * its event only while closing is enabled, and the handler attached in OnCreated then runs the
 * window's CloseClick.
 */
namespace Views;

/// <summary>A window with a title and close buttons.</summary>
public class UIPopupWindow : UIWindow
{
    public required CloseableView CloseableView { get; init; }
    public required TitleView TitleView { get; init; }

    /// <summary>What the close buttons do.</summary>
    public Action? CloseClick { get; set; }

    public override bool IsModalWindow => true;

    public bool CloseEnabled
    {
        get => CloseableView.CloseEnabled;
        set => CloseableView.CloseEnabled = value;
    }

    public string TitleTerm { set => TitleView.TitleTerm = value; }
    public string TitleText { set => TitleView.TitleText = value; }

    /// <summary>
    /// The handler from OnCreated keeps the view's own event non-null, so without this check going
    /// back would report success with no action set.
    /// </summary>
    public override bool TryGoBack() => CloseClick != null && CloseableView.TryClose();

    /// <summary>
    /// The lambda reads CloseClick at each click, so the action may be set or replaced after
    /// creation.
    /// </summary>
    protected override void OnCreated() => CloseableView.CloseClick += () => CloseClick?.Invoke();
}
