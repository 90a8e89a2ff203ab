namespace Mosslight.Content.Overlays;

/// <summary>Coins and gems that burst out of a point and are drawn to their counter.</summary>
public static class GatherEffects
{
    private const float Seconds = 1.4f;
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
                Size = Theme.SmallIcon,
            },
            new ParticleEmission { Bursts = [new Burst(MostPieces)], Shape = EmitterShape.Fan(radius: 20f) });
        return Box(0f, 0f)
            .Also(system)
            .Also(new ParticleGraphic(system, Sprites.Get(icon)))
            .With(new ParticleGravityPoint(system) { ForceScale = 20_000f });
    });
}
