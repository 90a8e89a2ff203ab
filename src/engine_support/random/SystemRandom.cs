using EngineSupport.DependentRandom.Infrastructure;

namespace EngineSupport.DependentRandom.Implementations;

public sealed class SystemRandom : IRandom
{
    private readonly Random _rnd;

    /// <summary>
    /// A generator of its own, so that its rolls leave every other sequence of chance where it was. Its seed is one draw
    /// from the host's generator, so that a headless run can still be repeated.
    /// </summary>
    public SystemRandom() => _rnd = new Random(Rng.Generator.Next());

    public SystemRandom(int seed) => _rnd = new Random(seed);

    public float GetValue() => (float)_rnd.NextDouble();
}
