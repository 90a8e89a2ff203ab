namespace Mosslight.Engine.Graphics;

/// <summary>The light that reaches surfaces facing up, sideways and down, apart from the sun's.</summary>
public readonly record struct AmbientLight(Color Sky, Color Equator, Color Ground)
{
    public static AmbientLight Current
    {
        get => new(
            Shader.Globals.GetColor(ShaderIds.AmbientSky),
            Shader.Globals.GetColor(ShaderIds.AmbientEquator),
            Shader.Globals.GetColor(ShaderIds.AmbientGround));
        set
        {
            Shader.Globals.SetColor(ShaderIds.AmbientSky, value.Sky);
            Shader.Globals.SetColor(ShaderIds.AmbientEquator, value.Equator);
            Shader.Globals.SetColor(ShaderIds.AmbientGround, value.Ground);
        }
    }
}
