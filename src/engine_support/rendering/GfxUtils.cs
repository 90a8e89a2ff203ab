namespace EngineSupport.Graphics;

/// <summary>The shape of the screen, the same in either orientation.</summary>
public static class GfxUtils
{
    public const float Aspect43 = 4f / 3;
    public const float Aspect169 = 16f / 9;
    public const float Aspect209 = 20f / 9;

    public static float AspectRatio => (float)Math.Max(Screen.Width, Screen.Height) / Math.Min(Screen.Width, Screen.Height);

    /// <summary>0 at 4:3 or squarer, 1 at 16:9 or longer.</summary>
    public static float AspectRatioK_43_169 => Maths.InverseLerp(Aspect43, Aspect169, AspectRatio);

    /// <summary>0 at 16:9 or squarer, 1 at 20:9 or longer.</summary>
    public static float AspectRatioK_169_209 => Maths.InverseLerp(Aspect169, Aspect209, AspectRatio);
}
