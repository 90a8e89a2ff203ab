namespace Mosslight.Content.Looks;

/// <summary>White particle shapes for effects to tint. Make one set for an effect or a level and share it.</summary>
public sealed class ParticleLooks
{
    private static readonly int Glow = Shader.PropertyToId("_Glow");

    /// <summary>A round cloud with a soft edge: dust, smoke, snow.</summary>
    public Material Puff => field ??= Painted(glow: 0, point => Maths.SmoothStep(1, 0.55f, point.Length()));

    /// <summary>A spot of light.</summary>
    public Material Mote => field ??= Painted(glow: 0.7f, point => MathF.Pow(Maths.SmoothStep(1, 0, point.Length()), 2));

    /// <summary>A four-pointed glint.</summary>
    public Material Star => field ??= Painted(glow: 0.35f, point =>
        Maths.SmoothStep(1, 0.88f, MathF.Pow(MathF.Abs(point.X), 0.6f) + MathF.Pow(MathF.Abs(point.Y), 0.6f)) +
        0.4f * Maths.SmoothStep(0.8f, 0, point.Length()));

    public Material Leaf => field ??= Painted(glow: 0, point =>
        Maths.SmoothStep(0, 0.1f, 0.5f * (0.9f - point.Y * point.Y) - MathF.Abs(point.X)));

    public Material Confetti => field ??= Painted(glow: 0, point =>
        Maths.SmoothStep(0.55f, 0.45f, MathF.Abs(point.X)) * Maths.SmoothStep(0.9f, 0.8f, MathF.Abs(point.Y)));

    public Material Ring => field ??= Painted(glow: 0.5f, size: 128, alphaAt: point =>
        MathF.Pow(Maths.SmoothStep(0.5f, 0.93f, point.Length()), 3) * Maths.SmoothStep(1, 0.93f, point.Length()));

    private static Material Painted(float glow, Func<Vector2, float> alphaAt, int size = 48)
    {
        var material = new Material(Shader.Find("sprite"))
        {
            MainTexture = Texture.Paint(size, size, uv => Color.White.WithAlpha(Maths.Clamp01(alphaAt(uv * 2 - Vector2.One)))),
        };
        material.SetFloat(Glow, glow);
        return material;
    }
}
