/*
 * Gathers the shader names in one place, so that the code that sets a value and the shader that
 * reads it agree on the spelling. Property names are turned into ids once, when the class is first
 * used; keywords stay strings because they are set by name.
 */
namespace Views;

/// <summary>The properties and keywords of the world's shaders.</summary>
public static class RenderConst
{
    /// <summary>The blighted look.</summary>
    public const string FOG_DARK = "_FOG_DARK";

    /// <summary>Between the blighted look (0) and the healthy one (1), by the x of <see cref="AnimationParams"/>.</summary>
    public const string FOG_FADING = "_FOG_FADING";

    public static readonly int BlendMask = Shader.PropertyToId("_BlendMask");
    public static readonly int HeightMap = Shader.PropertyToId("_HeightMap");
    /// <summary>
    /// Holds the corner in xy and 1 / size in zw. With corner (-10, -10) and size 20, the ground
    /// point (0, 0) lands at (0.5, 0.5) in the texture.
    /// </summary>
    public static readonly int MaskTm = Shader.PropertyToId("_MaskTM");
    public static readonly int DepthMap = Shader.PropertyToId("_DepthMap");
    /// <summary>
    /// Has the same layout as MaskTm, but is set on the water material and not globally.
    /// </summary>
    public static readonly int DepthMapTm = Shader.PropertyToId("_DepthMapTM");
    public static readonly int DarkColorHi = Shader.PropertyToId("_DarkColorHi");
    public static readonly int DarkColorLo = Shader.PropertyToId("_DarkColorLo");
    public static readonly int DarkColorParams = Shader.PropertyToId("_DarkColorParams");
    public static readonly int InfectedTintColor = Shader.PropertyToId("_InfectedTintColor");
    public static readonly int InfectedDodgeColor = Shader.PropertyToId("_InfectedDodgeColor");
    public static readonly int InfectedBuildingTintColor = Shader.PropertyToId("_InfectedBuildingTintColor");
    /// <summary>
    /// Holds 1 - desaturation, the glow's strength and the reciprocals of the two heights; the
    /// defaults give (0.2, 0.7, 0.5, 0.5).
    /// </summary>
    public static readonly int InfectedColorParams = Shader.PropertyToId("_InfectedColorParams");
    public static readonly int LambertAmbient = Shader.PropertyToId("_LambertAmbient");
    public static readonly int Color = Shader.PropertyToId("_Color");
    /// <summary>
    /// Set per renderer, so each prop or ruin can be at its own point of a fade or pulse.
    /// </summary>
    public static readonly int AnimationParams = Shader.PropertyToId("_AnimationParams");
    public static readonly int Opacity = Shader.PropertyToId("_Opacity");
    public static readonly int Density = Shader.PropertyToId("_Density");
    public static readonly int PosScale = Shader.PropertyToId("_PosScale");
    public static readonly int MoveSpeed = Shader.PropertyToId("_MoveSpeed");
}
