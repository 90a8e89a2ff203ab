namespace Mosslight.Engine.Particles;

public enum SimulationSpace
{
    /// <summary>Particles move with the emitter.</summary>
    Local,
    World,
}

/// <summary>A value drawn at random for each particle.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw(Random random) => Min + (Max - Min) * random.NextSingle();
}

/// <summary>How a system runs and what its particles look like. Lengths are in the emitter's units, times in seconds.</summary>
public sealed record ParticleSettings
{
    public float Duration { get; init; } = 1;
    public bool Loops { get; init; }
    public bool PlaysWhenEnabled { get; init; }
    public int MaxParticles { get; init; } = 128;
    public SimulationSpace Space { get; init; }

    public Between Lifetime { get; init; } = 1;
    public Between Speed { get; init; } = 1;
    public Between Size { get; init; } = 1;

    /// <summary>In degrees.</summary>
    public Between Rotation { get; init; }

    /// <summary>In degrees a second.</summary>
    public Between Spin { get; init; }

    /// <summary>Turns a second about the particle's own horizontal axis, as confetti and coins tumble.</summary>
    public Between Tumble { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    public Vector3 Gravity { get; init; }

    /// <summary>The rate, a second, at which velocity decays.</summary>
    public float Drag { get; init; }

    /// <summary>A factor on the size by the share of the life that has passed.</summary>
    public Func<float, float>? SizeOverLife { get; init; }

    public Func<float, float>? AlphaOverLife { get; init; }
}
