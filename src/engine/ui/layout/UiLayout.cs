namespace Mosslight.Engine.Ui;

/// <summary>Something that knows how much room it wants. A height is asked for only after the width has been settled.</summary>
public interface ILayoutContent
{
    float Measure(Axis axis);
}

/// <summary>Content that places children, and whose own size may therefore depend on theirs.</summary>
public interface ILayoutContainer : ILayoutContent
{
    void Arrange(Axis axis);
}

/// <summary>Lays out what has changed, once a frame: all widths first, because wrapped text needs them for its height.</summary>
public sealed class UiLayout
{
    private readonly List<UiRect> _dirty = [];
    private bool _isArranging;

    private static UiLayout Current => UiSystem.Current.Layout;

    /// <summary>Settles every pending layout now.</summary>
    public static void Flush() => Current.RebuildDirty();

    /// <summary>The size that a rectangle asks of the group that arranges it.</summary>
    public static float Measure(UiRect rect, Axis axis)
    {
        if (rect.SizingOf(axis) == Sizing.Fixed)
            return rect.Size[(int)axis];

        ILayoutContent? content = rect.Object.Get<ILayoutContainer>() ?? rect.Object.Get<ILayoutContent>();
        return Limit(rect, axis, content?.Measure(axis) ?? 0f);
    }

    internal static float Limit(UiRect rect, Axis axis, float size) =>
        MathF.Max(rect.MinSize[(int)axis], MathF.Min(size, rect.MaxSize[(int)axis]));

    internal static bool IsArranged(UiRect rect) => !rect.IgnoreLayout && rect.Object.Parent?.Get<ILayoutContainer>() != null;

    internal static void MarkDirty(UiRect rect)
    {
        var layout = Current;
        if (layout._isArranging)
            return;

        var root = RootOf(rect);
        if (root.IsLayoutQueued ||
            root.WidthSizing != Sizing.Hug && root.HeightSizing != Sizing.Hug && root.Object.Get<ILayoutContainer>() == null)
            return;

        root.IsLayoutQueued = true;
        layout._dirty.Add(root);
    }

    internal static void Rebuild(UiRect rect)
    {
        var layout = Current;
        var root = RootOf(rect);
        var wasArranging = layout._isArranging;
        layout._isArranging = true;
        try
        {
            Arrange(root, Axis.Horizontal);
            Arrange(root, Axis.Vertical);
        }
        finally
        {
            layout._isArranging = wasArranging;
        }
    }

    private static UiRect RootOf(UiRect rect)
    {
        while (IsArranged(rect) && rect.Parent is { } parent)
            rect = parent;
        return rect;
    }

    private static void Arrange(UiRect rect, Axis axis)
    {
        rect.IsLayoutQueued = false;
        if (rect.SizingOf(axis) == Sizing.Hug && !IsArranged(rect))
            rect.SetSize(axis, Measure(rect, axis));
        rect.Object.Get<ILayoutContainer>()?.Arrange(axis);

        var children = rect.Object.Children;
        for (var i = 0; i < children.Count; i++)
            if (children[i].ActiveSelf && children[i].Get<UiRect>() is { } child)
                Arrange(child, axis);
    }

    private void RebuildDirty()
    {
        for (var i = 0; i < _dirty.Count; i++)
        {
            var rect = _dirty[i];
            if (!rect.IsLayoutQueued)
                continue;

            // What is hidden now is marked again when it is enabled.
            rect.IsLayoutQueued = false;
            if (!rect.IsDestroyed && rect.Object.ActiveInHierarchy)
                Rebuild(rect);
        }

        _dirty.Clear();
    }
}
