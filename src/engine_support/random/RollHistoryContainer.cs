namespace EngineSupport.DependentRandom.Models;

public sealed class RollHistoryContainer
{
    /// <summary>For each key, how many rolls each outcome has missed since it was last chosen.</summary>
    public Dictionary<string, int[]> HistoryStorage { get; init; } = [];

    /// <summary>The key's counters, cut or filled with zeros to the length.</summary>
    public int[] GetHistory(string key, int length) => HistoryStorage[key] = HistoryStorage.GetValueOrDefault(key).Resize(length);

    /// <summary>An index of -1 is a miss for every outcome.</summary>
    public void UpdateHistory(string key, int chosenIndex)
    {
        var misses = HistoryStorage.GetValueOrDefault(key) ?? GetHistory(key, chosenIndex + 1);
        for (var i = 0; i < misses.Length; i++)
            misses[i] = i == chosenIndex ? 0 : misses[i] + 1;
    }
}
