using Mosslight.Engine.Graphics;

namespace EngineSupport.Graphics;

public static class TextureBlur
{
    /// <summary>
    /// Blurs across with the given pass and upwards with the next, with a radius that grows by a step each iteration.
    /// The source is used as scratch; only the last blit writes the destination.
    /// </summary>
    public static void Run(
        RenderTexture source, RenderTexture destination, Material material, int firstPass, float step, int iterations)
    {
        var between = RenderTexture.GetTemporary(source.Width, source.Height);
        for (var i = 1; i <= iterations; i++)
        {
            material.SetFloat(ShaderIds.Radius, step * i);
            Rendering.Blit(source, between, material, firstPass);
            Rendering.Blit(between, i == iterations ? destination : source, material, firstPass + 1);
        }

        RenderTexture.ReleaseTemporary(between);
    }
}
