namespace Mosslight.Content.Overlays;

/// <summary>Coins and gems that burst out of a point and are drawn to their counter.</summary>
public static class GatherEffects
{
    /// <summary>Long enough to cross the widest window; a piece that arrives sooner ends there.</summary>
    private const float Seconds = 2.2f;

    private const float SecondsToFullPull = 1.4f;
    private const float SecondsToFullSize = 0.25f;
    private const int MostPieces = 24;

    /// <summary>Give it an order above the HUD's.</summary>
    public static GatherFxView Build(int sortingOrder, Camera? uiCamera) =>
        ScreenCanvas("GatherEffects", sortingOrder, uiCamera).With(new GatherFxView(Swarm("soft"), Swarm("hard")));

    private static Template<ParticleGravityPoint> Swarm(string icon) => new($"Gather {icon}", () =>
    {
        var system = new ParticleSystem(
            new ParticleSettings
            {
                Duration = Seconds,
                Lifetime = Seconds,
                Speed = (250f, 900f),
                Drag = 4f,
                Size = (Theme.SmallIcon * 0.85f, Theme.SmallIcon * 1.2f),
                SizeOverLife = life => Ease.OutBack.Evaluate(Ramp(life, SecondsToFullSize)),
                Rotation = (-30f, 30f),
                Spin = (-120f, 120f),
            },
            new ParticleEmission { Bursts = [new Burst(MostPieces)], Shape = EmitterShape.Fan(radius: 20f) });
        return Box(0f, 0f)
            .Also(system)
            .Also(new ParticleGraphic(system, Sprites.Get(icon)))
            .With(new ParticleGravityPoint(system)
            {
                ForceScale = 20_000f,
                ForceCurve = life => Maths.SmoothStep(0, 1, Ramp(life, SecondsToFullPull)),
            });
    });

    private static float Ramp(float shareOfLife, float seconds) => Maths.Clamp01(shareOfLife * Seconds / seconds);
}
