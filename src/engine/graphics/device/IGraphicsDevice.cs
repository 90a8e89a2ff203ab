namespace Mosslight.Engine.Graphics;

/// <summary>What the engine needs of a graphics library. A null target is the screen; pixel areas are y-up.</summary>
public interface IGraphicsDevice
{
    /// <summary>A short family name: "Software", or the maker of the hardware.</summary>
    string Name { get; }

    /// <summary>Compiles every variant of the shaders now instead of at its first use.</summary>
    void Compile(IEnumerable<Shader> shaders, int lod);

    /// <summary>Starts a picture of the screen, multisampled as far as the device can until <see cref="EndScene"/>.</summary>
    void BeginFrame(int width, int height, int samples);

    /// <summary>The cameras are done; only flat overlays follow.</summary>
    void EndScene();

    void SetTarget(RenderTexture? target);

    /// <summary>Clears the target's depth, and its colour when one is given.</summary>
    void Clear(Color? color, Rect? clip = null);

    void DrawMesh(Mesh mesh, int subMesh, ReadOnlySpan<MeshInstance> instances, in DrawState state);

    /// <summary>Takes the triangles that the next calls of <see cref="DrawTriangles"/> refer to.</summary>
    void SetTriangles(ReadOnlySpan<DrawVertex> vertices, ReadOnlySpan<int> indices);

    void DrawTriangles(int indexStart, int indexCount, in DrawState state);

    void ReadPixels(RenderTexture? source, int width, int height, Span<Color32> pixels);

    void Release(RenderTexture texture);

    /// <summary>Drops the copies whose originals have been collected.</summary>
    void ReleaseUnused();
}
