using System.Runtime.InteropServices;

namespace Mosslight.Content.Modelling;

public static class GeometryMeshes
{
    /// <param name="geometry">The triangles.</param>
    /// <param name="softness">What the shader makes of it: how far plants sway, or how grassy the ground is.</param>
    public static Mesh ToMesh(this Geometry geometry, Func<Corner, float>? softness = null)
    {
        var vertices = new MeshVertex[geometry.Corners.Count];
        for (var i = 0; i < vertices.Length; i++)
        {
            var corner = geometry.Corners[i];
            vertices[i] = new MeshVertex(corner.Position, corner.Normal, corner.Color, new Vector2(softness?.Invoke(corner) ?? 0, 0));
        }

        return new Mesh(vertices, CollectionsMarshal.AsSpan(geometry.Indices));
    }
}
