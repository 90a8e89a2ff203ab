namespace Mosslight.Engine.Graphics;

/// <summary>The shader properties that the engine itself reads or sets.</summary>
public static class ShaderIds
{
    public static readonly int MainTex = Shader.PropertyToId("_MainTex");

    /// <summary>Travels with each mesh instance, so renderers that override it still share a draw call.</summary>
    public static readonly int Color = Shader.PropertyToId("_Color");

    /// <summary>Travels with each mesh instance, like <see cref="Color"/>.</summary>
    public static readonly int AnimationParams = Shader.PropertyToId("_AnimationParams");

    public static readonly int Time = Shader.PropertyToId("_Time");
    public static readonly int ViewDirection = Shader.PropertyToId("_ViewDirection");
    public static readonly int SunDirection = Shader.PropertyToId("_SunDirection");
    public static readonly int SunColor = Shader.PropertyToId("_SunColor");
    public static readonly int AmbientSky = Shader.PropertyToId("_AmbientSky");
    public static readonly int AmbientEquator = Shader.PropertyToId("_AmbientEquator");
    public static readonly int AmbientGround = Shader.PropertyToId("_AmbientGround");
    public static readonly int ShadowMap = Shader.PropertyToId("_ShadowMap");
    public static readonly int ShadowTm = Shader.PropertyToId("_ShadowTM");
    public static readonly int Radius = Shader.PropertyToId("_Radius");

    /// <summary>The size of one texel of a blit's source.</summary>
    public static readonly int TexelSize = Shader.PropertyToId("_TexelSize");
}
