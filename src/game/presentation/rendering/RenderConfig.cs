namespace Models;

/// <summary>The look of a level: everything that its shaders read.</summary>
public sealed record RenderConfig
{
    public SceneLightningConfig SceneLightning { get; init; } = new();
    public required MaskConfig MaskConfig { get; init; }
    public InfectedLandConfig InfectedLandConfig { get; init; } = new();
    public FogConfig FogConfig { get; init; } = new();
    public InfectedFxConfig InfectedFxConfig { get; init; } = new();
    public WaterConfig? WaterConfig { get; init; }

    public void Apply()
    {
        SceneLightning.Apply();
        MaskConfig.Apply();
        FogConfig.Apply();
        InfectedLandConfig.Apply();
        WaterConfig?.Apply();
    }
}

public sealed record SceneLightningConfig
{
    public Color AmbientSky { get; set; }
    public Color AmbientEquator { get; set; }
    public Color AmbientGround { get; set; }

    /// <summary>The share of the sunlight that also reaches faces turned away from it.</summary>
    public Color LambertAmbient { get; init; }

    public void Apply()
    {
        AmbientLight.Current = new AmbientLight(AmbientSky, AmbientEquator, AmbientGround);
        Shader.Globals.SetColor(RenderConst.LambertAmbient, LambertAmbient);
    }

    public void GetFromScene() => (AmbientSky, AmbientEquator, AmbientGround) = AmbientLight.Current;
}

/// <summary>The pulse of a ruin, in seconds.</summary>
public sealed record InfectedFxConfig
{
    public float AnimationTime { get; init; } = 2;

    /// <summary>The rest between two pulses.</summary>
    public float AnimationPeriod { get; init; } = 10;

    /// <summary>How far towards the healthy look a pulse goes, from 0 to 1.</summary>
    public float FadeAnimDelta { get; init; } = 0.4f;
}
