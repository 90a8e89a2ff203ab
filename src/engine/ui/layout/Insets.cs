namespace Mosslight.Engine.Ui;

/// <summary>Distances from the four edges of a rectangle towards its middle.</summary>
public readonly record struct Insets(float Left, float Bottom, float Right, float Top)
{
    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public Vector2 Min => new(Left, Bottom);
    public Vector2 Max => new(Right, Top);
    public Vector2 Total => Min + Max;

    public static implicit operator Insets(float all) => new(all, all);

    public Rect Shrink(Rect rect) => Rect.FromMinMax(rect.Min + Min, rect.Max - Max);
}

/// <summary>Names for the points of a rectangle, as fractions of its size: anchors, pivots and alignments.</summary>
public static class Anchor
{
    public static Vector2 TopLeft => new(0f, 1f);
    public static Vector2 Top => new(0.5f, 1f);
    public static Vector2 TopRight => new(1f, 1f);
    public static Vector2 Left => new(0f, 0.5f);
    public static Vector2 Center => new(0.5f, 0.5f);
    public static Vector2 Right => new(1f, 0.5f);
    public static Vector2 BottomLeft => new(0f, 0f);
    public static Vector2 Bottom => new(0.5f, 0f);
    public static Vector2 BottomRight => new(1f, 0f);
}

/// <summary>The value is the index of the axis in a vector.</summary>
public enum Axis
{
    Horizontal = 0,
    Vertical = 1,
}

/// <summary>How a rectangle gets its size along one axis.</summary>
public enum Sizing
{
    /// <summary>From its own anchors and size.</summary>
    Fixed,

    /// <summary>From what it holds: its text, or the children that it arranges.</summary>
    Hug,

    /// <summary>From the room that its layout group has to spare.</summary>
    Fill,
}
