namespace Views;

/// <summary>Where on screen, in pixels, a piece of the UI draws something or takes the pointer.</summary>
public static class ScreenBounds
{
    /// <summary>The smallest rectangle around every shown graphic of the subtree; null when it shows none.</summary>
    public static Rect? Of(UiRect root)
    {
        Rect? bounds = null;
        Add(root.Object, ref bounds);
        return bounds;
    }

    private static void Add(SceneObject owner, ref Rect? bounds)
    {
        if (!owner.ActiveSelf || owner.Get<CanvasGroup>() is { Alpha: <= 0f })
            return;

        if (owner.Get<Graphic>() is { Enabled: true } graphic && (graphic.Color.A > 0f || graphic.RaycastTarget))
        {
            var rect = graphic.UiRect;
            var (a, b) = (rect.LocalToScreen(rect.Rect.Min), rect.LocalToScreen(rect.Rect.Max));
            var drawn = Rect.FromMinMax(Vector2.Min(a, b), Vector2.Max(a, b));
            bounds = bounds is { } known ? Rect.FromMinMax(Vector2.Min(known.Min, drawn.Min), Vector2.Max(known.Max, drawn.Max)) : drawn;
        }

        // By index: walking the list through its interface would allocate in every frame.
        var children = owner.Children;
        for (var i = 0; i < children.Count; i++)
            Add(children[i], ref bounds);
    }
}
