using System.Diagnostics.CodeAnalysis;

namespace EngineSupport.Storage;

/// <summary>Named blobs of bytes, one for each build that saved.</summary>
public interface IStorageService
{
    bool IsReadOnly { get; }

    /// <summary>The newest blob that this build may read. One that cannot be read is logged and set aside.</summary>
    StorageReadResult Read(string name);

    /// <returns>
    /// False when nothing was written; the previous content is then untouched. Only the first of several failures in a row is
    /// logged, and <see cref="GetWriteFailure"/> tells why.
    /// </returns>
    bool Write(string name, ArraySegment<byte> data);

    /// <summary>
    /// Why the last write of the blob failed, or why none can work, as found by reading; null when it succeeded or there was
    /// none.
    /// </summary>
    WriteFailure? GetWriteFailure(string name);

    void DeleteAllVersions(string name);

    IEnumerable<string> GetAllVersions(string name);

    /// <summary>Moves the blob that <see cref="Read"/> gives out of reach, for a caller that cannot make sense of it.</summary>
    /// <returns>Null when there is no such file.</returns>
    KeptFile? SetAside(string name);

    /// <summary>Like <see cref="SetAside"/>, but leaves the original in place to be read and written as before.</summary>
    KeptFile? CopyAside(string name);
}

/// <summary>A file that was kept from being overwritten.</summary>
/// <param name="Path">Where it is now.</param>
/// <param name="IsAside">False when it is still in its old place; nothing is written there until it can be put aside.</param>
/// <param name="IsFolder">
/// The path is that of the saves folder, which could not be looked into, so whatever it holds is kept by writing nothing there.
/// </param>
public sealed record KeptFile(string Path, bool IsAside, bool IsFolder = false);

/// <param name="LoadedVersion">The version code of the build that wrote the data.</param>
/// <param name="CurrentVersion">The version code of the running build.</param>
/// <param name="Data">Null when nothing was read.</param>
/// <param name="Unreadable">Set when there was a file, but it could not be read.</param>
public readonly record struct StorageReadResult(int LoadedVersion, int CurrentVersion, byte[]? Data, KeptFile? Unreadable = null)
{
    [MemberNotNullWhen(false, nameof(Data))]
    public bool IsEmpty => Data is not { Length: > 0 };
}
