using EngineSupport.DependentRandom.Infrastructure;

namespace EngineSupport.DependentRandom.Implementations;

public sealed class SystemRandom : IRandom
{
    private readonly Random _rnd;

    /// <summary>Draws from the host's generator, so that a headless run can be repeated.</summary>
    public SystemRandom() => _rnd = Rng.Generator;

    public SystemRandom(int seed) => _rnd = new Random(seed);

    public float GetValue() => (float)_rnd.NextDouble();
}
