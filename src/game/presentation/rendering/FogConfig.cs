/*
 * Holds the fog and cloud settings and writes them to the shaders in Apply. The darkness goes to
 * global properties, while the clouds go to their own material and are skipped when there is none.
 */
namespace Models;

/// <summary>The darkness over closed land, and the two layers of cloud above it.</summary>
public sealed record FogConfig
{
    public float FogOpacity { get; init; } = 0.5f;
    public Color HighColor { get; init; }
    public Color GroundColor { get; init; }
    /// <summary>
    /// Must not be zero, since Apply sends its reciprocal.
    /// </summary>
    public float HighColorHeight { get; init; } = 2;

    public Material? FogMaterial { get; init; }
    public Color CloudsColor { get; init; }
    public float CloudsHeight { get; init; } = 2;
    public float CloudsOpacity { get; init; } = 1;
    public float CloudsDensity { get; init; } = 1.5f;
    public float CloudsScaleL1 { get; init; } = 1;
    public float CloudsSpeedL1 { get; init; } = 0.1f;
    public float CloudsScaleL2 { get; init; } = 2;
    public float CloudsSpeedL2 { get; init; } = 0.2f;

    public void Apply()
    {
        Shader.Globals.SetColor(RenderConst.DarkColorHi, HighColor);
        Shader.Globals.SetColor(RenderConst.DarkColorLo, GroundColor);
        // Packs the opacity, its complement and the reciprocal of the height; the defaults give
        // (0.5, 0.5, 0.5, 0).
        Shader.Globals.SetVector(RenderConst.DarkColorParams, new Vector4(FogOpacity, 1 - FogOpacity, 1 / HighColorHeight, 0));
        if (FogMaterial is null)
            return;

        FogMaterial.SetColor(RenderConst.Color, CloudsColor);
        FogMaterial.SetFloat(RenderConst.Opacity, CloudsOpacity);
        FogMaterial.SetFloat(RenderConst.Density, CloudsDensity);
        // One vector carries both cloud layers, the first in x and the second in y; the speeds
        // below are laid out the same way.
        FogMaterial.SetVector(RenderConst.PosScale, new Vector4(CloudsScaleL1, CloudsScaleL2, 0, 0));
        FogMaterial.SetVector(RenderConst.MoveSpeed, new Vector4(CloudsSpeedL1, CloudsSpeedL2, 0, 0));
    }
}
