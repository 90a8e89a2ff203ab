namespace Mosslight.Content.Looks;

public static class Decals
{
    /// <summary>Clear of roads and cobbles.</summary>
    private const float Height = 0.05f;

    /// <summary>A flat white disc or ring whose opacity is given at each radius, from the inside out.</summary>
    public static Mesh Rings(int sides, params (float Radius, float Alpha)[] rings)
    {
        var vertices = new List<MeshVertex>();
        var indices = new List<int>();
        foreach (var (ring, (radius, alpha)) in rings.Index())
        {
            for (var side = 0; side < sides; side++)
            {
                var position = new Vector2(radius, 0).GetRotated(360f * side / sides).ToX0Z(Height);
                vertices.Add(new MeshVertex(position, Maths.Up, Color.White.WithAlpha(alpha)));
                var (here, next) = (ring * sides + side, ring * sides + (side + 1) % sides);
                if (ring > 0)
                    indices.AddRange([here, next - sides, next]);
                if (ring > 0 && rings[ring - 1].Radius > 0)
                    indices.AddRange([here, here - sides, next - sides]);
            }
        }

        return new Mesh([.. vertices], [.. indices]);
    }
}
