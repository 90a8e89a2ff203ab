using System.Runtime.InteropServices;

namespace Mosslight.Engine;

/// <summary>The steps that change files on disk, each on its own so that a test can make any one of them fail.</summary>
public partial class FileOperations
{
    private const string CLibrary = "libc.so.6";

    private static readonly bool CanSyncFolders =
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad(CLibrary, out var library) &&
        NativeLibrary.TryGetExport(library, "fsync", out _);

    public static FileOperations Disk { get; } = new();

    /// <summary>Those that the host has given the running engine.</summary>
    public static FileOperations Current => EngineRuntime.CurrentOrNull?.Host.Files ?? Disk;

    /// <summary>Where <see cref="WriteAtomically"/> puts the new content before it takes the file's place.</summary>
    public static string TemporaryPath(string path) => path + ".tmp";

    /// <summary>Replaces a file so that a crash or a full disk at any moment leaves the old content or the new, whole.</summary>
    public void WriteAtomically(string path, ReadOnlySpan<byte> content)
    {
        var temporary = TemporaryPath(path);
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        try
        {
            CreateDirectory(folder);
            using (var file = Create(temporary))
            {
                Write(file, content);
                FlushToDisk(file);
            }

            Move(temporary, path, overwrite: true);
        }
        catch when (File.Exists(temporary))
        {
            File.Delete(temporary);
            throw;
        }

        // The rename lives in the folder, which is flushed on its own; until then a power cut may bring the old file back.
        FlushFolderToDisk(folder);
    }

    public virtual void Move(string from, string to, bool overwrite) => File.Move(from, to, overwrite);

    /// <summary>The files of one folder, not of its subfolders, whose names match the mask.</summary>
    public virtual string[] List(string folder, string mask, EnumerationOptions options) =>
        Directory.GetFiles(folder, mask, options);

    protected virtual void CreateDirectory(string path) => Directory.CreateDirectory(path);

    protected virtual FileStream Create(string path) => new(path, FileMode.Create, FileAccess.Write, FileShare.Read);

    protected virtual void Write(FileStream file, ReadOnlySpan<byte> content) => file.Write(content);

    protected virtual void FlushToDisk(FileStream file) => file.Flush(flushToDisk: true);

    /// <summary>
    /// The runtime opens no handle on a folder, so this asks the C library. Where there is none it does nothing, and a
    /// folder that cannot be flushed costs at worst the last write, never the file as a whole.
    /// </summary>
    protected virtual void FlushFolderToDisk(string folder)
    {
        if (!CanSyncFolders)
            return;

        var handle = Open(folder, flags: 0);
        if (handle < 0)
            return;

        Sync(handle);
        Close(handle);
    }

    [LibraryImport(CLibrary, EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport(CLibrary, EntryPoint = "fsync")]
    private static partial int Sync(int handle);

    [LibraryImport(CLibrary, EntryPoint = "close")]
    private static partial int Close(int handle);
}
