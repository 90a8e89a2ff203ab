using Mosslight.Content.Modelling;

namespace Mosslight.Content.Levels;

/// <summary>Geometry that covers a district, cut into squares so that the camera can skip those it does not see.</summary>
public sealed class Chunks(Season season)
{
    private const float Size = 6;

    private readonly Dictionary<(int X, int Z), Geometry> _chunks = [];
    private readonly Model _model = new(season);

    public IEnumerable<Geometry> All => _chunks.Values.Where(chunk => !chunk.IsEmpty);

    public Geometry At(Vector2 point)
    {
        var key = ((int)MathF.Floor(point.X / Size), (int)MathF.Floor(point.Y / Size));
        return _chunks.TryGetValue(key, out var chunk) ? chunk : _chunks[key] = new Geometry();
    }

    public Pen PenAt(Vector2 point, float height = 0) =>
        new(_model, At(point), Matrix4x4.CreateTranslation(point.Lifted(height)));
}

public static class GroundPoints
{
    /// <summary>The world point at a height over a point of the ground.</summary>
    public static Vector3 Lifted(this Vector2 point, float height = 0) => new(point.X, height, point.Y);

    /// <summary>The direction a quarter turn to the right.</summary>
    public static Vector2 Across(this Vector2 direction) => new(direction.Y, -direction.X);

    /// <summary>The turn of a pen that lays its x along the direction.</summary>
    public static float Bearing(this Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(-direction.Y, direction.X));

    /// <summary>One point in every square of a grid, each somewhere inside its square.</summary>
    public static IEnumerable<Vector2> Sprinkle(this Rect area, float spacing, Dice dice, float looseness = 0.4f)
    {
        for (var (z, row) = (area.Y + spacing / 2, 0); z < area.YMax; z += spacing, row++)
            for (var x = area.X + spacing * (0.5f + row % 2 * 0.5f); x < area.XMax; x += spacing)
                yield return new Vector2(x + dice.Spread(spacing * looseness), z + dice.Spread(spacing * looseness));
    }
}
