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
        var size = SizeWithin(item, axis, room);
        Place(item, axis, min + (room - size) * Alignment[(int)axis], size);
    }

    /// <summary>The size that an item takes of a slot.</summary>
    protected static float SizeWithin(UiRect item, Axis axis, float room) => item.SizingOf(axis) switch
    {
        Sizing.Fill => UiLayout.Limit(item, axis, room),
        Sizing.Hug => MathF.Min(UiLayout.Measure(item, axis), room),
        _ => item.Size[(int)axis],
    };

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
    /// <summary>Where each held child's top edge is, below the inner top, and the height it may not go under.</summary>
    private readonly Dictionary<UiRect, (float Drop, float Height)> _held = [];
    private bool _isHolding;
    private float _heldRoom;

    /// <summary>
    /// From the next arrangement on, every child keeps its top edge and its height as its content comes and goes. It grows
    /// downwards as far as the room allows, and what then does not fit is for the child to scroll. So a window whose rows run
    /// out leaves the others under the pointer. That next arrangement still aligns the children, and so does the first one in
    /// a room of another height; another call aligns them afresh.
    /// </summary>
    public void HoldPlaces()
    {
        (_isHolding, _heldRoom) = (true, float.NaN);
        if (IsAttached)
            UiRect.MarkLayoutDirty();
    }

    protected override float Measure(Axis axis, List<UiRect> items) => Largest(axis, items);

    protected override void Arrange(Axis axis, List<UiRect> items)
    {
        if (_isHolding && axis == Axis.Vertical)
        {
            ArrangeHeld(items);
            return;
        }

        foreach (var item in items)
            PlaceWithin(item, axis, Inner.Min[(int)axis], Inner.Size[(int)axis]);
    }

    private void ArrangeHeld(List<UiRect> items)
    {
        var inner = Inner;
        if (inner.Height != _heldRoom)
        {
            _heldRoom = inner.Height;
            _held.Clear();
        }

        foreach (var item in items)
        {
            float drop, size;
            if (_held.TryGetValue(item, out var held))
            {
                drop = held.Drop;
                size = MathF.Min(MathF.Max(SizeWithin(item, Axis.Vertical, inner.Height - drop), held.Height), inner.Height - drop);
            }
            else
            {
                size = SizeWithin(item, Axis.Vertical, inner.Height);
                drop = (inner.Height - size) * (1f - Alignment.Y);
            }

            Place(item, Axis.Vertical, inner.YMax - drop - size, size);
            _held[item] = (drop, size);
        }
    }
}
