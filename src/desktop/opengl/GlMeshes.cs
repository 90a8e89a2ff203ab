using Silk.NET.OpenGL;

namespace Mosslight.Desktop;

internal sealed class GlMesh(uint array, uint vertices, uint indices) : GlCopy
{
    public uint Array => array;
    public uint Vertices => vertices;
    public uint Indices => indices;
}

internal sealed unsafe class GlMeshes(GL gl) : GlCache<GlMesh>
{
    /// <summary>An instance's vectors follow the vertex fields; see assets/shaders/lib/mesh.glsl.</summary>
    private const uint FirstInstanceLocation = 5;

    private readonly uint _instances = gl.GenBuffer();
    private GlMesh? _stream;

    public void Bind(Mesh mesh, ReadOnlySpan<MeshInstance> instances)
    {
        var copy = CopyOf(mesh);
        gl.BindVertexArray(copy.Array);
        if (copy.Version != mesh.Version)
        {
            Upload(copy, mesh.VertexData, mesh.IndexData, copy.Version < 0 ? BufferUsageARB.StaticDraw : BufferUsageARB.DynamicDraw);
            DescribeVertices(mesh.Layout);
            DescribeInstances();
            copy.Version = mesh.Version;
        }

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instances);
        gl.BufferData(BufferTargetARB.ArrayBuffer, instances, BufferUsageARB.StreamDraw);
    }

    public void BindStream(ReadOnlySpan<DrawVertex> vertices, ReadOnlySpan<int> indices)
    {
        var isNew = _stream is null;
        _stream ??= Create();
        gl.BindVertexArray(_stream.Array);
        Upload(_stream, vertices, indices, BufferUsageARB.StreamDraw);
        if (isNew)
            DescribeVertices(DrawVertex.Layout);
    }

    protected override GlMesh Create() => new(gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());

    protected override void Delete(GlMesh copy)
    {
        gl.DeleteVertexArray(copy.Array);
        gl.DeleteBuffer(copy.Vertices);
        gl.DeleteBuffer(copy.Indices);
    }

    private void Upload<TVertex, TIndex>(GlMesh copy, ReadOnlySpan<TVertex> vertices, ReadOnlySpan<TIndex> indices, BufferUsageARB usage)
        where TVertex : unmanaged
        where TIndex : unmanaged
    {
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, copy.Indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, copy.Vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
    }

    private void DescribeVertices(VertexLayout layout)
    {
        var offset = 0;
        foreach (var field in layout.Fields)
        {
            var size = VertexLayout.SizeOf(field);
            var (type, count) = field == VertexField.Color
                ? (VertexAttribPointerType.UnsignedByte, size)
                : (VertexAttribPointerType.Float, size / sizeof(float));
            gl.EnableVertexAttribArray((uint)field);
            gl.VertexAttribPointer((uint)field, count, type, field == VertexField.Color, (uint)layout.Stride, (void*)offset);
            offset += size;
        }
    }

    private void DescribeInstances()
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instances);
        for (uint i = 0; i < sizeof(MeshInstance) / sizeof(Vector4); i++)
        {
            var location = FirstInstanceLocation + i;
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location, 4, VertexAttribPointerType.Float, false, (uint)sizeof(MeshInstance), (void*)(i * sizeof(Vector4)));
            gl.VertexAttribDivisor(location, 1);
        }
    }
}
