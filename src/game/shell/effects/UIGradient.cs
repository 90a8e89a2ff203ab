namespace Views;

/// <summary>
/// Tints a graphic with a gradient between four corners. The "top" colours are those of the smallest y, which in our y-up UI is
/// the lower edge; <see cref="Vertical"/> spares callers from minding that.
/// </summary>
public sealed class UIGradient : MeshModifier
{
    public Color TopLeftColor { get; init; } = Color.Black;
    public Color TopRightColor { get; init; } = Color.White;
    public Color BotLeftColor { get; init; } = Color.Black;
    public Color BotRightColor { get; init; } = Color.White;

    public static UIGradient Vertical(Color upper, Color lower) =>
        new() { TopLeftColor = lower, TopRightColor = lower, BotLeftColor = upper, BotRightColor = upper };

    public override void ModifyMesh(UiMesh mesh) => ModifyVertices(mesh.Vertices);

    public void ModifyVertices(Span<UiVertex> vertices)
    {
        if (!IsActiveAndEnabled || vertices.IsEmpty)
            return;

        var (min, max) = GetTopAndBottomPosition(vertices);
        foreach (ref var vertex in vertices)
        {
            var across = Maths.InverseLerp(min.X, max.X, vertex.Position.X);
            vertex.Color = (Color)vertex.Color * Color.Lerp(
                Color.Lerp(TopLeftColor, TopRightColor, across),
                Color.Lerp(BotLeftColor, BotRightColor, across),
                Maths.InverseLerp(min.Y, max.Y, vertex.Position.Y));
        }
    }

    private static (Vector2 Min, Vector2 Max) GetTopAndBottomPosition(ReadOnlySpan<UiVertex> vertices)
    {
        var (min, max) = (vertices[0].Position, vertices[0].Position);
        foreach (var vertex in vertices)
            (min, max) = (Vector2.Min(min, vertex.Position), Vector2.Max(max, vertex.Position));
        return (min, max);
    }
}
