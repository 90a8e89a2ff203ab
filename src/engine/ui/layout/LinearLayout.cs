namespace Mosslight.Engine.Ui;

/// <summary>
/// A row from left to right or a column from top to bottom. Children that fill share what the others leave; when there is too
/// little room, those that hug give way in proportion to their size.
/// </summary>
public sealed class LinearLayout(Axis direction) : LayoutGroup
{
    private readonly List<float> _sizes = [];

    protected override float Measure(Axis axis, List<UiRect> items)
    {
        if (axis != direction)
            return Largest(axis, items);

        var total = Gaps(items);
        foreach (var item in items)
            total += UiLayout.Measure(item, axis);
        return total;
    }

    protected override void Arrange(Axis axis, List<UiRect> items)
    {
        var (min, room) = (Inner.Min[(int)axis], Inner.Size[(int)axis]);
        if (axis != direction)
        {
            foreach (var item in items)
                PlaceWithin(item, axis, min, room);
            return;
        }

        var pen = min + Share(room - Gaps(items), items) * Alignment[(int)axis];
        for (var step = 0; step < items.Count; step++)
        {
            var i = axis == Axis.Horizontal ? step : items.Count - 1 - step;
            Place(items[i], axis, pen, _sizes[i]);
            pen += _sizes[i] + Spacing;
        }
    }

    private float Gaps(List<UiRect> items) => Spacing * Math.Max(0, items.Count - 1);

    /// <summary>Works out the children's sizes and returns the room that is left.</summary>
    private float Share(float room, List<UiRect> items)
    {
        float spare = room, weights = 0f, yielding = 0f;
        _sizes.Clear();
        foreach (var item in items)
        {
            var sizing = item.SizingOf(direction);
            var size = sizing == Sizing.Fill ? item.MinSize[(int)direction] : UiLayout.Measure(item, direction);
            _sizes.Add(size);
            spare -= size;
            weights += sizing == Sizing.Fill ? item.FillWeight : 0f;
            yielding += sizing == Sizing.Hug ? Give(item, size) : 0f;
        }

        for (var i = 0; i < items.Count; i++)
        {
            var sizing = items[i].SizingOf(direction);
            if (sizing == Sizing.Fill && spare > 0f && weights > 0f)
                _sizes[i] = UiLayout.Limit(items[i], direction, _sizes[i] + spare * items[i].FillWeight / weights);
            else if (sizing == Sizing.Hug && spare < 0f && yielding > 0f)
                _sizes[i] += MathF.Max(-1f, spare / yielding) * Give(items[i], _sizes[i]);
            room -= _sizes[i];
        }

        return room;
    }

    /// <summary>How much a child can give up. In a column only what scrolls can: text cannot trade height for anything.</summary>
    private float Give(UiRect item, float size) =>
        direction == Axis.Horizontal || item.Object.GetInChildren<ScrollView>() != null
            ? size - item.MinSize[(int)direction]
            : 0f;
}
