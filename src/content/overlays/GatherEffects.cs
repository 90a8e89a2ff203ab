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
            new ParticleSettings { Duration = Seconds, Lifetime = Seconds, Speed = (250f, 900f), Drag = 4f, Space = SimulationSpace.Local },
            new ParticleEmission { Bursts = [new Burst(MostPieces)], Shape = EmitterShape.Fan(radius: 20f) });
        return Box(Theme.SmallIcon, Theme.SmallIcon)
            .Also(system)
            .Also(new SwarmImage(system) { Sprite = Sprites.Get(icon), RaycastTarget = false })
            .With(new ParticleGravityPoint(system) { ForceScale = 20_000f });
    });

    /// <summary>Draws its picture once at each particle.</summary>
    private sealed class SwarmImage(ParticleSystem system) : Image
    {
        protected override void LateUpdate() => MarkMeshDirty();

        protected override void BuildMesh(UiMesh mesh)
        {
            base.BuildMesh(mesh);
            var uv = Rect.FromMinMax(mesh.Vertices[0].Uv, mesh.Vertices[2].Uv);
            mesh.Clear();
            foreach (ref var particle in system.Particles)
                if (particle.RemainingLifetime > 0)
                    mesh.AddQuad(new Rect(particle.Position.AsVector2() + UiRect.Rect.Min, UiRect.Size), uv, Color);
        }
    }
}
