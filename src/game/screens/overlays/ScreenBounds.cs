namespace Views;

/// <summary>Where on screen, in pixels, a piece of the UI or a box in the world draws something or takes the pointer.</summary>
public static class ScreenBounds
{
    /// <summary>The smallest rectangle around every shown graphic of the subtree; null when it shows none.</summary>
    public static Rect? Of(UiRect root)
    {
        Rect? bounds = null;
        Add(root.Object, ref bounds);
        return bounds;
    }

    /// <summary>Where a box in the world is drawn by a camera: the rectangle around its corners.</summary>
    public static Rect Of(Camera camera, Bounds box)
    {
        var (min, max) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        for (var corner = 0; corner < 8; corner++)
        {
            var point = camera.WorldToScreenPoint(new Vector3(
                (corner & 1) == 0 ? box.Min.X : box.Max.X,
                (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                (corner & 4) == 0 ? box.Min.Z : box.Max.Z)).AsVector2();
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        return Rect.FromMinMax(min, max);
    }

    /// <summary>
    /// Adds the rectangles of the shown graphics of the subtree, each its own, leaving out those that lie within one found
    /// already: a tighter outline than <see cref="Of"/> of a panel that holds another one away from it.
    /// </summary>
    public static void AddParts(UiRect root, List<Rect> parts) => AddParts(root.Object, parts, parts.Count);

    private static void AddParts(SceneObject owner, List<Rect> parts, int first)
    {
        if (!owner.ActiveSelf || owner.Get<CanvasGroup>() is { Alpha: <= 0f })
            return;

        if (owner.Get<Graphic>() is { Enabled: true } graphic && (graphic.Color.A > 0f || graphic.RaycastTarget))
        {
            var drawn = Drawn(graphic.UiRect);
            var isWithin = false;
            for (var i = first; i < parts.Count && !isWithin; i++)
                isWithin = parts[i].X <= drawn.X && parts[i].Y <= drawn.Y && parts[i].XMax >= drawn.XMax && parts[i].YMax >= drawn.YMax;
            if (!isWithin)
                parts.Add(drawn);
        }

        var children = owner.Children;
        for (var i = 0; i < children.Count; i++)
            AddParts(children[i], parts, first);
    }

    private static Rect Drawn(UiRect rect)
    {
        var (a, b) = (rect.LocalToScreen(rect.Rect.Min), rect.LocalToScreen(rect.Rect.Max));
        return Rect.FromMinMax(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    private static void Add(SceneObject owner, ref Rect? bounds)
    {
        if (!owner.ActiveSelf || owner.Get<CanvasGroup>() is { Alpha: <= 0f })
            return;

        if (owner.Get<Graphic>() is { Enabled: true } graphic && (graphic.Color.A > 0f || graphic.RaycastTarget))
        {
            var drawn = Drawn(graphic.UiRect);
            bounds = bounds is { } known ? Rect.FromMinMax(Vector2.Min(known.Min, drawn.Min), Vector2.Max(known.Max, drawn.Max)) : drawn;
        }

        // By index: walking the list through its interface would allocate in every frame.
        var children = owner.Children;
        for (var i = 0; i < children.Count; i++)
            Add(children[i], ref bounds);
    }
}
