namespace Mosslight.Engine.Particles;

/// <summary>Draws a system's particles in the world, facing the camera.</summary>
public sealed class ParticleRenderer : DrawListRenderer
{
    private readonly ParticleSystem _system;

    public ParticleRenderer(ParticleSystem system, Material material) => (_system, SharedMaterial) = (system, material);

    /// <summary>Lays the particles on the ground instead.</summary>
    public bool LiesFlat { get; init; }

    /// <summary>The part of the material's texture that a particle shows; all of it by default.</summary>
    public Rect? TextureArea { get; init; }

    public override Bounds Bounds => _system.Bounds;

    public override void Fill(DrawList list, Camera camera)
    {
        var (right, up) = LiesFlat ? (Vector3.UnitX, Vector3.UnitZ) : (camera.Transform.Right, camera.Transform.Up);
        list.SetState(null, SharedMaterial);
        _system.AppendQuads(list, right, up, TextureArea);
    }
}
