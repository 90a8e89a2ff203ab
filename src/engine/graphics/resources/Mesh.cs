using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Mosslight.Engine.Graphics;

/// <summary>A run of a mesh's indices, drawn with one material. The indices count from <c>BaseVertex</c>.</summary>
public record struct SubMesh(int IndexStart, int IndexCount, int BaseVertex, int VertexCount);

/// <summary>Indexed triangles. A front face winds clockwise.</summary>
public sealed class Mesh : GraphicsResource
{
    private readonly List<byte> _vertices = [];
    private readonly List<byte> _indices = [];
    private readonly List<SubMesh> _subMeshes = [];

    /// <summary>An empty mesh, to be filled and refilled by <see cref="SetData"/>.</summary>
    public Mesh()
    {
    }

    /// <summary>
    /// Stores no more than it must: a district has hundreds of thousands of vertices, and the device holds them again.
    /// </summary>
    public Mesh(ReadOnlySpan<MeshVertex> vertices, ReadOnlySpan<int> indices)
    {
        Vector3 min = vertices.IsEmpty ? default : vertices[0].Position, max = min;
        foreach (var vertex in vertices)
        {
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
            if (vertex.Uv != default)
                Layout = PackedVertex.Textured;
        }

        Bounds = Bounds.FromMinMax(min, max);
        _vertices.Capacity = vertices.Length * Layout.Stride;
        foreach (var vertex in vertices)
            _vertices.AddRange(MemoryMarshal.AsBytes<PackedVertex>([new(vertex)])[..Layout.Stride]);

        IndexSize = vertices.Length <= ushort.MaxValue ? sizeof(ushort) : sizeof(int);
        _indices.Capacity = indices.Length * IndexSize;
        foreach (var index in indices)
            _indices.AddRange(IndexSize == sizeof(int) ? MemoryMarshal.AsBytes([index]) : MemoryMarshal.AsBytes([(ushort)index]));
        _subMeshes.Add(new SubMesh(0, indices.Length, 0, vertices.Length));
    }

    public Bounds Bounds { get; init; }
    public VertexLayout Layout { get; private set; } = PackedVertex.Plain;

    /// <summary>Bytes an index: 2 or 4.</summary>
    public int IndexSize { get; private set; } = sizeof(int);

    public ReadOnlySpan<byte> VertexData => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<byte> IndexData => CollectionsMarshal.AsSpan(_indices);
    public ReadOnlySpan<SubMesh> SubMeshes => CollectionsMarshal.AsSpan(_subMeshes);

    /// <summary>A white square of side 1 around the origin, facing -z, with texture coordinates.</summary>
    public static Mesh Quad()
    {
        static MeshVertex Corner(float u, float v) =>
            new(new Vector3(u - 0.5f, v - 0.5f, 0f), -Vector3.UnitZ, Color.White, new Vector2(u, v));

        return new Mesh([Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0)], [0, 1, 2, 0, 2, 3]);
    }

    /// <summary>Replaces the contents, reusing the storage. <see cref="Bounds"/> stays as it is.</summary>
    public void SetData<TVertex, TIndex>(
        VertexLayout layout, ReadOnlySpan<TVertex> vertices, ReadOnlySpan<TIndex> indices, ReadOnlySpan<SubMesh> subMeshes)
        where TVertex : unmanaged
        where TIndex : unmanaged, IBinaryInteger<TIndex>
    {
        if (Unsafe.SizeOf<TVertex>() != layout.Stride)
            throw new ArgumentException($"{typeof(TVertex).Name} does not match the layout.", nameof(layout));
        if (Unsafe.SizeOf<TIndex>() is not (2 or 4))
            throw new ArgumentException("Indices have 16 or 32 bits.", nameof(indices));

        Layout = layout;
        IndexSize = Unsafe.SizeOf<TIndex>();
        Replace(_vertices, MemoryMarshal.AsBytes(vertices));
        Replace(_indices, MemoryMarshal.AsBytes(indices));
        Replace(_subMeshes, subMeshes);
        MarkChanged();
    }

    private static void Replace<T>(List<T> list, ReadOnlySpan<T> items)
    {
        list.Clear();
        list.AddRange(items);
    }
}
