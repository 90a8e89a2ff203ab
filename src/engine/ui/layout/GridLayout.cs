/*
 * Measures and places children in rows of equal columns. Measure reports the size the grid wants
 * on one axis; Arrange then divides the inner rectangle's real width, so columns may differ from
 * the measured ones. Both take row heights from RowHeight.
 */
namespace Mosslight.Engine.Ui;

/// <summary>Equal columns, filled row by row from the top; a row is as high as its highest child.</summary>
public sealed class GridLayout(int columns) : LayoutGroup
{
    protected override float Measure(Axis axis, List<UiRect> items)
    {
        // The last column has no gap after it: three columns of 100 with a spacing of 10 need 320.
        if (axis == Axis.Horizontal)
            return (Largest(axis, items) + Spacing) * columns - Spacing;

        var height = 0f;
        for (var first = 0; first < items.Count; first += columns)
            height += RowHeight(items, first) + (first > 0 ? Spacing : 0f);
        return height;
    }

    protected override void Arrange(Axis axis, List<UiRect> items)
    {
        var pitch = (Inner.Width + Spacing) / columns;
        var top = Inner.YMax;
        for (var first = 0; first < items.Count; first += columns)
        {
            var count = Math.Min(columns, items.Count - first);
            // Shifts a short last row by its empty columns: one item of three, centred at a pitch
            // of 110, starts 110 in.
            var left = Inner.X + (columns - count) * pitch * Alignment.X;
            // The horizontal pass does not use heights, so it skips measuring them.
            var height = axis == Axis.Vertical ? RowHeight(items, first) : 0f;
            for (var column = 0; column < count; column++)
            {
                if (axis == Axis.Horizontal)
                    PlaceWithin(items[first + column], axis, left + column * pitch, pitch - Spacing);
                else
                    PlaceWithin(items[first + column], axis, top - height, height);
            }

            top -= height + Spacing;
        }
    }

    private float RowHeight(List<UiRect> items, int first)
    {
        var height = 0f;
        for (var i = first; i < Math.Min(items.Count, first + columns); i++)
            height = MathF.Max(height, UiLayout.Measure(items[i], Axis.Vertical));
        return height;
    }
}
