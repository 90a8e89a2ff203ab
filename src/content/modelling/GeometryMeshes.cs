using System.Runtime.InteropServices;

namespace Mosslight.Content.Modelling;

public static class GeometryMeshes
{
    public static Mesh ToMesh(this Geometry geometry)
    {
        var vertices = new MeshVertex[geometry.Corners.Count];
        for (var i = 0; i < vertices.Length; i++)
        {
            var corner = geometry.Corners[i];
            vertices[i] = new MeshVertex(corner.Position, corner.Normal, corner.Color);
        }

        return new Mesh(vertices, CollectionsMarshal.AsSpan(geometry.Indices));
    }
}
