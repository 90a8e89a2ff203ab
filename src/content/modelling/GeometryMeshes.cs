/*
 * Copies a Geometry's corners into the vertex layout of a Mesh, using a pooled array to spare an
 * allocation for each mesh.
 */
using System.Buffers;
using System.Runtime.InteropServices;

namespace Mosslight.Content.Modelling;

public static class GeometryMeshes
{
    public static Mesh ToMesh(this Geometry geometry)
    {
        var corners = CollectionsMarshal.AsSpan(geometry.Corners);
        var vertices = ArrayPool<MeshVertex>.Shared.Rent(corners.Length);
        for (var i = 0; i < corners.Length; i++)
            vertices[i] = new MeshVertex(corners[i].Position, corners[i].Normal, corners[i].Color);

        // A rented array may be longer than asked for, so only the part just filled is passed on.
        var mesh = new Mesh(vertices.AsSpan(0, corners.Length), CollectionsMarshal.AsSpan(geometry.Indices));
        ArrayPool<MeshVertex>.Shared.Return(vertices);
        return mesh;
    }
}
