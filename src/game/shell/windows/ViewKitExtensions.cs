/*
 * Turns a view's visibility progress into promises. Showing waits for progress 1 and hiding for 0,
 * both through WhenAt, and a view already there gets a completed promise without being touched.
 */
namespace Views;

public static class ViewKitExtensions
{
    /// <summary>The tag of the views that may be moved in front of their siblings.</summary>
    public const string WindowRootTag = "WindowRoot";

    public static Promise ShowAsync(this UiView view, bool bringToFront, bool isInstant)
    {
        if (view.IsVisible)
            return Promise.Completed;

        // The listener is attached before Show, as an instant show could reach 1 within that call
        // and the promise would then miss it.
        var shown = view.WhenAt(1f);
        if (bringToFront && view.Object.Tag == WindowRootTag)
            view.Object.SiblingIndex = int.MaxValue;
        view.Show(isInstant);
        return shown;
    }

    public static Promise HideAsync(this UiView view, bool isInstant)
    {
        if (view.IsHidden)
            return Promise.Completed;

        var hidden = view.WhenAt(0f);
        view.Hide(isInstant);
        return hidden;
    }

    private static Promise WhenAt(this UiView view, float goal)
    {
        var source = new PromiseSource();
        view.VisibilityChanged += Listen;
        return source.Promise;

        void Listen(float progress)
        {
            // Values on the way, such as 0.5, are ignored; only the exact end value completes the
            // promise.
            if (progress != goal)
                return;

            // Unsubscribing first keeps the source from being completed again when the view next
            // reaches the same goal.
            view.VisibilityChanged -= Listen;
            source.Complete();
        }
    }
}
