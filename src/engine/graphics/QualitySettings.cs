namespace Mosslight.Engine.Graphics;

/// <param name="Samples">Samples a pixel for smooth edges; 1 is none.</param>
/// <param name="ShadowResolution">Texels along a side of the <see cref="GroundShadows"/>.</param>
/// <param name="ParticleShare">The share of a steady emitter's particles that is really emitted.</param>
public sealed record QualityPreset(string Name, int Samples, int ShadowResolution, float ParticleShare)
{
    /// <summary>Smooths edges with a filter over the finished scene, which costs far less than more samples.</summary>
    public bool FiltersEdges { get; init; }
}

public static class QualitySettings
{
    public static IReadOnlyList<QualityPreset> Presets { get; } =
    [
        new("Low", Samples: 1, ShadowResolution: 512, ParticleShare: 0.4f),
        new("Medium", Samples: 1, ShadowResolution: 1024, ParticleShare: 1) { FiltersEdges = true },
        new("Normal", Samples: 4, ShadowResolution: 2048, ParticleShare: 1),
    ];

    public static QualityPreset Current
    {
        get => GraphicsModule.Current.Quality;
        set => GraphicsModule.Current.Quality = value;
    }
}
