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
public abstract class JsonSerializer<T>(IStorageService storage) where T : class
{
    private readonly AsyncLock _writeLock = new();
    private readonly MemoryStream _memStream = new(capacity: 32_000);

    protected IStorageService StorageService => storage;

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

    public ReadResult<T> Deserialize()
    {
        var stored = StorageService.Read(FileName);

        // The cipher pads the text with zeros.
        var text = StorageGlobals.Encoding.GetString(stored.Data ?? []).TrimEnd('\0');
        if (text.Length == 0)
            return default;

        try
        {
            return new(
                stored.LoadedVersion, stored.CurrentVersion, JsonSerializer.Deserialize<T>(text, StorageGlobals.JsonSettings));
        }
        catch (JsonException exception)
        {
            Log.Exception(exception);
            return default;
        }
    }

    public void DeleteAllVersions() => StorageService.DeleteAllVersions(FileName);

    private void DoSerialize(T obj) => Log.Guard(() =>
    {
        _memStream.SetLength(0);
        JsonSerializer.Serialize(_memStream, obj, StorageGlobals.JsonSettings);
        StorageService.Write(FileName, new ArraySegment<byte>(_memStream.GetBuffer(), 0, (int)_memStream.Length));
    });
}
