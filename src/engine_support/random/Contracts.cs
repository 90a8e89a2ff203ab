using EngineSupport.DependentRandom.Models;

namespace EngineSupport.DependentRandom.Infrastructure;

/// <summary>Rolls that remember their misses by key, each miss making a hit likelier. Disposing saves the misses.</summary>
public interface IDependentRandom : IDisposable
{
    bool Roll(string key, float chance);

    /// <returns>The index of the chosen outcome; -1 when there are none.</returns>
    int Roll(string key, IEnumerable<float> chances);

    /// <summary>Works on the array in place, and leaves the final weights in it.</summary>
    /// <inheritdoc cref="Roll(string, IEnumerable{float})"/>
    int Roll(string key, float[] chances);
}

public interface IRandom
{
    /// <summary>A uniform value from 0 up to 1.</summary>
    float GetValue();
}

public interface IDependentChanceProvider
{
    /// <summary>What each roll adds to the probability, for hits to come at about the given rate in the long run.</summary>
    float GetDependentChance(float chance);
}

public interface IRollHistorySerializer
{
    void Serialize(RollHistoryContainer container);

    RollHistoryContainer Deserialize();
}
