namespace Mosslight.Engine.Particles;

/// <summary>Emits from <c>MinCount</c> to <c>MaxCount</c> particles at once, <c>Time</c> seconds into each cycle.</summary>
public readonly record struct Burst(float Time, int MinCount, int MaxCount)
{
    public Burst(int count) : this(0, count, count)
    {
    }
}

/// <summary>When, where and which way particles are born.</summary>
public sealed class ParticleEmission
{
    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    public List<Burst> Bursts { get; init; } = [];
    public EmitterShape Shape { get; init; } = EmitterShape.Cone(180);
}
