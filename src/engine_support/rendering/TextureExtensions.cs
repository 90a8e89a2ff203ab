/*
 * Moves pictures between cameras, render textures and readable textures. Exports render or blit
 * into a render texture first and then read its pixels back. Temporary render textures are
 * borrowed, so each must be released once its content has been used.
 */
using Mosslight.Engine.Graphics;

namespace EngineSupport.Graphics;

public static class TextureExtensions
{
    /// <summary>Renders the camera into its target texture and encodes that.</summary>
    public static byte[] ExportScreenToPNG(this Camera camera)
    {
        var target =
            camera.TargetTexture ?? throw new InvalidOperationException("Only a camera with a target texture can be exported.");
        camera.Render();
        // Rgb24 has no alpha channel, so the PNG is opaque.
        var picture = new Texture(target.Width, target.Height, TextureFormat.Rgb24);
        picture.ReadPixels(target);
        return picture.EncodeToPng();
    }

    public static byte[] ExportScreenToPNG(this Camera camera, Vector3 cameraPosition)
    {
        var oldPosition = camera.Transform.Position;
        camera.Transform.Position = cameraPosition;
        // The camera goes back to its old position even when the export throws, as it does without
        // a target texture.
        try
        {
            return camera.ExportScreenToPNG();
        }
        finally
        {
            camera.Transform.Position = oldPosition;
        }
    }

    public static Texture ExportToTexture(this RenderTexture rt)
    {
        // Takes the render texture's own size and format, so the copy is neither scaled nor
        // converted to Rgb24.
        var texture = new Texture(rt.Width, rt.Height, rt.Format);
        texture.ReadPixels(rt);
        return texture;
    }

    /// <summary>The caller gives the result back with <see cref="RenderTexture.ReleaseTemporary"/>.</summary>
    public static RenderTexture ExportToTempRT(this Texture tex, int depthBuffer = 24) =>
        CopyToTemporary(tex, tex.Width, tex.Height, depthBuffer > 0);

    public static Texture GetScaled(this Texture tex, int newWidth, int newHeight)
    {
        // The blit into a target of the new size does the scaling, and a flat copy needs no depth.
        var temporary = CopyToTemporary(tex, newWidth, newHeight, hasDepth: false);
        // The pixels must be read before the release, after which the temporary may be handed out
        // again.
        var scaled = temporary.ExportToTexture();
        RenderTexture.ReleaseTemporary(temporary);
        return scaled;
    }

    private static RenderTexture CopyToTemporary(Texture source, int width, int height, bool hasDepth)
    {
        var temporary = RenderTexture.GetTemporary(width, height, hasDepth);
        Rendering.Blit(source, temporary);
        return temporary;
    }
}
