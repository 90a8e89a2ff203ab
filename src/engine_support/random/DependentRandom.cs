/*
 * Makes a hit likelier with each miss since the last one. Each roll reads the key's miss counters,
 * multiplies the provider's increment by misses + 1, compares the result with a random draw and
 * updates the counters. The history is loaded on construction and lives in memory until Dispose
 * writes it out, so rolls after the last Dispose are not saved.
 */
using EngineSupport.DependentRandom.Implementations;
using EngineSupport.DependentRandom.Infrastructure;
using EngineSupport.DependentRandom.Models;

namespace EngineSupport.DependentRandom;

public sealed class DependentRandom(
    IRandom random, IRollHistorySerializer rollHistorySerializer, IDependentChanceProvider dependentChanceProvider)
    : IDependentRandom
{
    private readonly RollHistoryContainer _rollHistoryContainer = rollHistorySerializer.Deserialize();

    /// <summary>A generator that remembers nothing between runs.</summary>
    public static IDependentRandom Create() => Create(new RollHistorySerializerMock());

    public static IDependentRandom Create(string filePath) => Create(new BinaryRollHistorySerializer(filePath));

    /// <summary>The sum of the weights, each multiplied by one more than its misses.</summary>
    public static float GetSumChance(float[] weights, int[]? misses = null) =>
        weights.Select((weight, i) => weight * ((misses?[i] ?? 0) + 1)).Aggregate(0f, (sum, weight) => sum + weight);

    public bool Roll(string key, float chance)
    {
        // Cuts the key's history to one counter, so a key shared with a roll of several outcomes
        // would lose the other counters.
        var misses = _rollHistoryContainer.GetHistory(key, 1)[0];
        // At a chance of 0.25 the first roll hits up to 0.083, and after three misses up to 0.333.
        var isHit = random.GetValue() <= dependentChanceProvider.GetDependentChance(chance) * (misses + 1);
        // Index 0 resets the single counter, while -1 matches no outcome and so adds a miss.
        _rollHistoryContainer.UpdateHistory(key, isHit ? 0 : -1);
        return isHit;
    }

    /// <summary>
    /// Rolls on a copy, so the caller's sequence keeps its weights.
    /// </summary>
    public int Roll(string key, IEnumerable<float> chances) => Roll(key, chances.ToArray());

    public int Roll(string key, float[] chances)
    {
        var misses = _rollHistoryContainer.GetHistory(key, chances.Length);
        // The provider expects shares from 0 to 1, and its scaled increments no longer sum to 1,
        // hence the second pass below. Weights 1 and 3 with misses 2 and 0 become 0.25 and 0.75,
        // then about 0.250 and 0.661, and finally 0.274 and 0.726.
        Normalize(chances);
        for (var i = 0; i < chances.Length; i++)
            chances[i] = dependentChanceProvider.GetDependentChance(chances[i]) * (misses[i] + 1);
        Normalize(chances);

        var (draw, sum) = (random.GetValue(), 0f);
        // Picks the first outcome whose running total reaches the draw.
        var chosen = Array.FindIndex(chances, weight => draw <= (sum += weight));
        // Rounding can leave the total just under the draw, and then the last outcome is taken. An
        // empty array gives -1 here.
        if (chosen < 0)
            chosen = chances.Length - 1;

        _rollHistoryContainer.UpdateHistory(key, chosen);
        return chosen;
    }

    /// <summary>Saves the history. The generator stays usable.</summary>
    public void Dispose() => rollHistorySerializer.Serialize(_rollHistoryContainer);

    private static DependentRandom Create(IRollHistorySerializer serializer) =>
        new(new SystemRandom(), serializer, new CachedDependentChanceProvider());

    private static void Normalize(float[] weights)
    {
        var sum = GetSumChance(weights);
        for (var i = 0; i < weights.Length; i++)
            weights[i] /= sum;
    }
}
