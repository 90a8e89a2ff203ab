namespace Mosslight.Engine.Graphics;

/// <summary>A texture that cameras and blits draw into. Its picture lives on the device only.</summary>
public sealed class RenderTexture(int width, int height, bool hasDepth = false) : Texture(width, height), IDisposable
{
    /// <summary>It holds a scene. Its alpha then tells how much of the opaque things shows through the transparent ones.</summary>
    public bool HasDepth => hasDepth;

    /// <summary>Borrows one from a pool; its contents are undefined. Give it back with <see cref="ReleaseTemporary"/>.</summary>
    public static RenderTexture GetTemporary(int width, int height, bool hasDepth = false)
    {
        var spare = GraphicsModule.Current.SpareTextures;
        for (var i = spare.Count - 1; i >= 0; i--)
        {
            var texture = spare[i];
            if ((texture.Width, texture.Height, texture.HasDepth) != (width, height, hasDepth))
                continue;

            spare.RemoveAt(i);
            return texture;
        }

        return new RenderTexture(width, height, hasDepth);
    }

    public static void ReleaseTemporary(RenderTexture texture)
    {
        const int poolSize = 8;
        var spare = GraphicsModule.Current.SpareTextures;
        spare.Add(texture);
        if (spare.Count <= poolSize)
            return;

        spare[0].Dispose();
        spare.RemoveAt(0);
    }

    /// <summary>Frees the picture now instead of after the next garbage collection.</summary>
    public void Dispose() => Rendering.Device.Release(this);
}
