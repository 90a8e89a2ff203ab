using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using Nito.AsyncEx;

namespace Serialization;

/// <param name="LoadedVersion">The version code of the build that wrote the file.</param>
/// <param name="CurrentVersion">The version code of the running build.</param>
/// <param name="Data">Null when nothing was read.</param>
public readonly record struct ReadResult<T>(int LoadedVersion, int CurrentVersion, T? Data) where T : class
{
    [MemberNotNullWhen(false, nameof(Data))]
    public bool IsEmpty => Data is null;
}

/// <summary>Keeps one object as JSON text in a file of the storage. Failures are logged, never thrown.</summary>
/// <param name="consequence">What the player is told is lost while the file cannot be written (see <see cref="SaveWatch"/>).</param>
public abstract class JsonSerializer<T>(IStorageService storage, string consequence) : IWatchedSave where T : class
{
    private readonly AsyncLock _writeLock = new();
    private readonly MemoryStream _memStream = new(capacity: 32_000);

    protected IStorageService StorageService => storage;

    /// <summary>Where a file that could not be read has been kept, until whoever tells the player clears it.</summary>
    public KeptFile? Incident { get; set; }

    /// <summary>Raised when <see cref="Incident"/> is set.</summary>
    public event Action? IncidentFound;

    public SaveWatch Saving { get; } = new(consequence);

    protected abstract string FileName { get; }

    /// <summary>Whether saves run on a worker task. The object must then not change while it is being saved.</summary>
    protected abstract bool AsyncSaveEnabled { get; }

    public void Serialize(T obj)
    {
        if (StorageService.IsReadOnly)
            return;

        if (!AsyncSaveEnabled)
        {
            DoSerialize(obj);
            return;
        }

        // Queued for the lock here and not on the worker, so that an older save can never overtake a newer one.
        var turn = _writeLock.LockAsync();
        _ = Task.Run(async () =>
        {
            using (await turn)
                DoSerialize(obj);
        });
    }

    /// <summary>A file that holds no such object is kept aside, like one that cannot be read at all, and is reported.</summary>
    public ReadResult<T> Deserialize()
    {
        var stored = StorageService.Read(FileName);
        Report(stored.Unreadable);
        if (StorageService.GetWriteFailure(FileName) is { } blocked)
            Saving.Failed(blocked);

        // The cipher pads the text with zeros.
        var padded = stored.Data ?? [];
        if (padded.AsSpan().TrimEnd((byte)0).IsEmpty)
            return default;

        T? data = null;
        try
        {
            data = DataFile.Parse<T>(DataFile.Decode(padded, FileName).TrimEnd('\0'), FileName, StorageGlobals.JsonSettings);
        }
        catch (DataException exception)
        {
            // The place is enough to find the fault; where it was met in the code is of no use.
            Log.Error($"The file {FileName} is damaged: it holds no {typeof(T).Name} that can be read " +
                      $"(the fault is at {exception.Place ?? "its start"}).");
            Report(StorageService.SetAside(FileName));
        }

        return data is null ? default : new(stored.LoadedVersion, stored.CurrentVersion, data);
    }

    public void DeleteAllVersions() => StorageService.DeleteAllVersions(FileName);

    private void Report(KeptFile? file)
    {
        if (file is null)
            return;

        Incident = file;
        IncidentFound?.Invoke();

        // What the player reads about a file left where it was, or a folder left alone, says already that nothing is saved.
        if (!file.IsAside)
            Saving.MarkTold();
    }

    private void DoSerialize(T obj) => Log.Guard(() =>
    {
        _memStream.SetLength(0);
        JsonSerializer.Serialize(_memStream, obj, StorageGlobals.JsonSettings);
        if (StorageService.Write(FileName, new ArraySegment<byte>(_memStream.GetBuffer(), 0, (int)_memStream.Length)))
            Saving.Succeeded();
        else if (StorageService.GetWriteFailure(FileName) is { } failure)
            Saving.Failed(failure);
    });
}
