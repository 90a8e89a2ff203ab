/*
 * Loads and saves the miss counters that DependentRandom keeps between runs. The binary version
 * writes each key followed by its counters, and reading must follow the same order. The other
 * version starts from an empty history every time.
 */
using EngineSupport.DependentRandom.Infrastructure;
using EngineSupport.DependentRandom.Models;
using LibCore.Serialization;

namespace EngineSupport.DependentRandom.Implementations;

/// <summary>Stores the history as a counted map of key to counters. File errors are logged, never thrown.</summary>
public sealed class BinaryRollHistorySerializer(string? filePath) : IRollHistorySerializer
{
    private readonly string? _filePath = filePath;

    /// <summary>
    /// A missing path is reported on first use, not on construction.
    /// </summary>
    private string FilePath => _filePath.IsNullOrEmpty() ? throw new ArgumentNullException(nameof(_filePath)) : _filePath;

    public void Serialize(RollHistoryContainer container)
    {
        // Read outside the guard, so that a missing path throws to the caller instead of being
        // logged as a file error.
        var path = FilePath;
        Log.Guard(() =>
        {
            // The whole history is built in memory first, so a failure while encoding leaves the
            // file on disk untouched.
            var buffer = new MemoryStream();
            new BinaryWriter(buffer).Write(
                container.HistoryStorage, (writer, key) => writer.Write(key), (writer, misses) => writer.Write(misses));
            FileOperations.Disk.WriteAtomically(path, buffer.ToArray());
        });
    }

    public RollHistoryContainer Deserialize()
    {
        // Stays null when there is no file or reading it fails, and the history then starts empty.
        Dictionary<string, int[]>? history = null;
        if (File.Exists(FilePath))
            Log.Guard(() =>
            {
                using var file = new BinaryReader(FileOperations.OpenToRead(FilePath));
                history = file.ReadDictionary(reader => reader.ReadString(), reader => reader.ReadInt32Array() ?? []);
            });

        return new RollHistoryContainer { HistoryStorage = history ?? [] };
    }
}

/// <summary>Stores nothing.</summary>
public sealed class RollHistorySerializerMock : IRollHistorySerializer
{
    public void Serialize(RollHistoryContainer container)
    {
    }

    public RollHistoryContainer Deserialize() => new();
}
