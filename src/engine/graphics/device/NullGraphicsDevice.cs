/*
 * Lets the engine run its drawing code without a picture: calls return at once, and only
 * ReadPixels writes anything, namely zeros.
 */
namespace Mosslight.Engine.Graphics;

/// <summary>The device of a game without a picture: it draws nothing and reads back black.</summary>
public class NullGraphicsDevice : IGraphicsDevice
{
    public string Name { get; init; } = "Software";

    /// <summary>
    /// The sequence is not enumerated, so the lazy Select in Rendering.CompileShaders never looks
    /// up a shader.
    /// </summary>
    public void Compile(IEnumerable<Shader> shaders, int lod)
    {
    }

    public void BeginFrame(int width, int height, int samples)
    {
    }

    public void EndScene()
    {
    }

    /// <summary>
    /// Virtual like DrawMesh and DrawTriangles, so a subclass can watch what is drawn and where.
    /// </summary>
    public virtual void SetTarget(RenderTexture? target)
    {
    }

    public void Clear(Color? color, Rect? clip = null)
    {
    }

    public virtual void DrawMesh(Mesh mesh, int subMesh, ReadOnlySpan<MeshInstance> instances, in DrawState state)
    {
    }

    public void SetTriangles(ReadOnlySpan<DrawVertex> vertices, ReadOnlySpan<int> indices)
    {
    }

    public virtual void DrawTriangles(int indexStart, int indexCount, in DrawState state)
    {
    }

    public void ReadPixels(RenderTexture? source, int width, int height, Span<Color32> pixels) => pixels.Clear();

    public void ReleaseUnused()
    {
    }

    public void Release(RenderTexture texture)
    {
    }
}
