/*
 * Keeps engine meshes in GL buffers and binds them for drawing. Bind finds or makes the cached
 * copy, uploads the mesh when its version has changed, then refreshes the instance buffer if
 * needed. BindStream does the same for loose triangles through a single reused array that lies
 * outside the cache, so sweeps never touch it. Both leave their vertex array bound for the draw
 * call that follows.
 */
using Silk.NET.OpenGL;

namespace Mosslight.Desktop;

/// <summary>
/// Holds only GL names; GlMeshes makes the objects and deletes them.
/// </summary>
internal sealed class GlMesh(uint array, uint vertices, uint indices, uint instances) : GlCopy
{
    public uint Array => array;
    public uint Vertices => vertices;
    public uint Indices => indices;
    public uint Instances => instances;

    /// <summary>What the instance buffer starts with; a mesh that stands alone and still needs no upload.</summary>
    public MeshInstance? FirstInstance { get; set; }
}

internal sealed unsafe class GlMeshes(GL gl) : GlCache<GlMesh>
{
    /// <summary>An instance's vectors follow the vertex fields; see assets/shaders/lib/mesh.glsl.</summary>
    private const uint FirstInstanceLocation = 5;

    private GlMesh? _stream;

    public void Bind(Mesh mesh, ReadOnlySpan<MeshInstance> instances)
    {
        var copy = CopyOf(mesh);
        gl.BindVertexArray(copy.Array);
        // A new copy has version -1 and uploads as static. A mesh that changes after that is taken
        // to be one that will change again, and uploads as dynamic. The layout is described anew
        // each time, as it may have changed with the data.
        if (copy.Version != mesh.Version)
        {
            Upload(
                copy, mesh.VertexData, mesh.IndexData, copy.Version < 0 ? BufferUsageARB.StaticDraw : BufferUsageARB.DynamicDraw);
            DescribeVertices(mesh.Layout);
            DescribeInstances(copy);
            copy.Version = mesh.Version;
        }

        // Only the first instance matters here: after a batch of 50, drawing one that equals the
        // batch's first needs no upload.
        if (instances.Length == 1 && instances[0] == copy.FirstInstance)
            return;

        // At least one instance is required; an empty span throws here.
        copy.FirstInstance = instances[0];
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, copy.Instances);
        gl.BufferData(BufferTargetARB.ArrayBuffer, instances, BufferUsageARB.StreamDraw);
    }

    public void BindStream(ReadOnlySpan<DrawVertex> vertices, ReadOnlySpan<int> indices)
    {
        var isNew = _stream is null;
        _stream ??= Create();
        gl.BindVertexArray(_stream.Array);
        Upload(_stream, vertices, indices, BufferUsageARB.StreamDraw);
        // Once is enough, as the layout is fixed and the array remembers its pointers when the
        // buffers are refilled.
        if (isNew)
            DescribeVertices(DrawVertex.Layout);
    }

    protected override GlMesh Create() => new(gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer(), gl.GenBuffer());

    protected override void Delete(GlMesh copy)
    {
        gl.DeleteVertexArray(copy.Array);
        gl.DeleteBuffer(copy.Vertices);
        gl.DeleteBuffer(copy.Indices);
        gl.DeleteBuffer(copy.Instances);
    }

    private void Upload<TVertex, TIndex>(
        GlMesh copy, ReadOnlySpan<TVertex> vertices, ReadOnlySpan<TIndex> indices, BufferUsageARB usage)
        where TVertex : unmanaged
        where TIndex : unmanaged
    {
        // The index buffer's binding belongs to the bound vertex array, so the caller must bind
        // that first. The vertex buffer is bound last because DescribeVertices points at whichever
        // array buffer is bound.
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
            // The field's number is its shader location. Byte fields have one component per byte
            // and are scaled to 0..1 or -1..1; the others are floats, so 12 bytes make 3
            // components.
            var (type, count, isNormalised) = field switch
            {
                VertexField.Color => (VertexAttribPointerType.UnsignedByte, size, true),
                VertexField.Normal => (VertexAttribPointerType.Byte, size, true),
                _ => (VertexAttribPointerType.Float, size / sizeof(float), false),
            };
            gl.EnableVertexAttribArray((uint)field);
            gl.VertexAttribPointer((uint)field, count, type, isNormalised, (uint)layout.Stride, (void*)offset);
            offset += size;
        }
    }

    private void DescribeInstances(GlMesh copy)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, copy.Instances);
        for (uint i = 0; i < sizeof(MeshInstance) / sizeof(Vector4); i++)
        {
            var location = FirstInstanceLocation + i;
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(
                location, 4, VertexAttribPointerType.Float, false, (uint)sizeof(MeshInstance), (void*)(i * sizeof(Vector4)));
            // Steps once per instance, not once per vertex.
            gl.VertexAttribDivisor(location, 1);
        }
    }
}
