namespace Mosslight.Engine.Ui;

/// <summary>Arranges the active children that do not ignore layout.</summary>
public abstract class LayoutGroup : UiBehaviour, ILayoutContainer
{
    private readonly List<UiRect> _items = [];

    public Insets Padding { get; set => Change(ref field, value); }
    public float Spacing { get; set => Change(ref field, value); }

    /// <summary>Where children gather when they leave room to spare; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set => Change(ref field, value); } = Anchor.Center;

    protected Rect Inner => Padding.Shrink(UiRect.Rect);

    public float Measure(Axis axis) => Measure(axis, Items()) + Padding.Total[(int)axis];

    public void Arrange(Axis axis) => Arrange(axis, Items());

    protected abstract float Measure(Axis axis, List<UiRect> items);

    protected abstract void Arrange(Axis axis, List<UiRect> items);

    protected override void OnEnabled() => UiRect.MarkLayoutDirty();

    protected static void Place(UiRect item, Axis axis, float min, float size)
    {
        var index = (int)axis;
        item.SetSize(axis, size);
        item.LocalPosition = item.LocalPosition.WithElement(index, min + size * item.Pivot[index]);
    }

    protected static float Largest(Axis axis, List<UiRect> items)
    {
        var largest = 0f;
        foreach (var item in items)
            largest = MathF.Max(largest, UiLayout.Measure(item, axis));
        return largest;
    }

    /// <summary>Sizes an item to fit a slot and aligns it there.</summary>
    protected void PlaceWithin(UiRect item, Axis axis, float min, float room)
    {
        var size = item.SizingOf(axis) switch
        {
            Sizing.Fill => UiLayout.Limit(item, axis, room),
            Sizing.Hug => MathF.Min(UiLayout.Measure(item, axis), room),
            _ => item.Size[(int)axis],
        };
        Place(item, axis, min + (room - size) * Alignment[(int)axis], size);
    }

    private List<UiRect> Items()
    {
        _items.Clear();
        for (var i = 0; i < Object.Children.Count; i++)
            if (Object.Children[i] is { ActiveSelf: true } child && child.Get<UiRect>() is { IgnoreLayout: false } rect)
                _items.Add(rect);
        return _items;
    }

    private void Change<T>(ref T property, T value)
    {
        property = value;
        if (IsAttached)
            UiRect.MarkLayoutDirty();
    }
}

/// <summary>Lays its children on top of one another.</summary>
public sealed class StackLayout : LayoutGroup
{
    protected override float Measure(Axis axis, List<UiRect> items) => Largest(axis, items);

    protected override void Arrange(Axis axis, List<UiRect> items)
    {
        foreach (var item in items)
            PlaceWithin(item, axis, Inner.Min[(int)axis], Inner.Size[(int)axis]);
    }
}
