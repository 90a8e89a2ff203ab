using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Mosslight.Engine;

/// <summary>The steps that change files on disk, each on its own so that a test can make any one of them fail.</summary>
public partial class FileOperations
{
    private const string CLibrary = "libc.so.6";

    // Linux's flags and the layout of its statx record, which are the same on every architecture.
    private const int WriteOnly = 0x1, CreateIfMissing = 0x40, AppendOnly = 0x400, NoBlock = 0x800, CloseOnExec = 0x80000;
    private const int EmptyPath = 0x1000, AskForType = 0x1, ModeOffset = 28, KindMask = 0xF000, OrdinaryKind = 0x8000;
    private const int CurrentFolder = -100, NoFollow = 0x100, AskForOwner = 0x8, OwnerOffset = 20;
    private const int NoSuchFile = 2, NoSuchDevice = 6, NotPermitted = 1, AccessDenied = 13, NotAFolder = 20, AFolder = 21;

    private static readonly bool CanSyncFolders =
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad(CLibrary, out var library) &&
        NativeLibrary.TryGetExport(library, "fsync", out _);

    private static readonly bool CanTellKinds = OperatingSystem.IsLinux() && NativeLibrary.TryLoad(CLibrary, out var library) &&
        NativeLibrary.TryGetExport(library, "statx", out _);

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

    /// <summary>
    /// Opens a file to read only if it is an ordinary one or a link to one. Whatever else stands there is refused at once:
    /// a pipe would keep the reader waiting for ever, and a device may never end.
    /// </summary>
    /// <exception cref="NotAFileException">A pipe, a device, a socket or a folder stands at the path.</exception>
    public static FileStream OpenToRead(string path) => OpenOrdinary(path, append: false);

    /// <summary>Like <see cref="OpenToRead"/>, for adding at the end of a file, which is made when it is missing.</summary>
    /// <exception cref="NotAFileException"/>
    public static FileStream OpenToAppend(string path) => OpenOrdinary(path, append: true);

    /// <inheritdoc cref="OpenToRead"/>
    public static byte[] ReadAllBytes(string path)
    {
        using var file = OpenToRead(path);
        using var content = new MemoryStream();
        file.CopyTo(content);
        return content.ToArray();
    }

    /// <inheritdoc cref="OpenToRead"/>
    public static string ReadAllText(string path)
    {
        using var reader = new StreamReader(OpenToRead(path));
        return reader.ReadToEnd();
    }

    /// <summary>Whether the entry at the path itself, be it a link, belongs to the user that runs the game.</summary>
    /// <returns>Null where this cannot be told: on systems other than Linux.</returns>
    public static bool? IsOwnedByUser(string path)
    {
        if (!CanTellKinds)
            return null;

        Span<byte> status = stackalloc byte[256];
        return Examine(CurrentFolder, path, NoFollow, AskForOwner, ref MemoryMarshal.GetReference(status)) == 0 &&
            BitConverter.ToUInt32(status[OwnerOffset..]) == EffectiveUserId();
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

        var handle = Open(folder, flags: 0, mode: 0);
        if (handle < 0)
            return;

        Sync(handle);
        Close(handle);
    }

    // Opened without waiting, as a pipe would otherwise hold the open itself, and then asked what it is: a check before the
    // open could be outrun by a change of the file.
    private static FileStream OpenOrdinary(string path, bool append)
    {
        if (!CanTellKinds)
            return append
                ? new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read)
                : new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);

        // Read and write for everyone before the umask, as the runtime makes its files.
        var handle = Open(path, NoBlock | CloseOnExec | (append ? WriteOnly | CreateIfMissing | AppendOnly : 0), mode: 0x1B6);
        if (handle < 0)
            throw ErrorOf(Marshal.GetLastPInvokeError(), path);

        var file = new SafeFileHandle(handle, ownsHandle: true);
        try
        {
            Span<byte> status = stackalloc byte[256];
            if (Examine(handle, "", EmptyPath, AskForType, ref MemoryMarshal.GetReference(status)) < 0)
                throw ErrorOf(Marshal.GetLastPInvokeError(), path);
            if ((BitConverter.ToUInt16(status[ModeOffset..]) & KindMask) != OrdinaryKind)
                throw new NotAFileException(path);

            var stream = new FileStream(file, append ? FileAccess.Write : FileAccess.Read);
            if (append)
                stream.Seek(0, SeekOrigin.End);
            return stream;
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    // The exceptions that the runtime's own open would throw, with its way of naming the path.
    private static Exception ErrorOf(int error, string path)
    {
        var message = $"{Marshal.GetPInvokeErrorMessage(error)} : '{path}'";
        return error switch
        {
            NoSuchFile => new FileNotFoundException(message, path),
            NotAFolder => new DirectoryNotFoundException(message),
            NotPermitted or AccessDenied => new UnauthorizedAccessException(message),

            // A pipe that nobody reads, a device that is not there, or a folder opened to be written.
            NoSuchDevice or AFolder => new NotAFileException(path),
            _ => new IOException(message, error),
        };
    }

    [LibraryImport(CLibrary, EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Open(string path, int flags, int mode);

    [LibraryImport(CLibrary, EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Examine(int folder, string path, int flags, int mask, ref byte status);

    [LibraryImport(CLibrary, EntryPoint = "geteuid")]
    private static partial uint EffectiveUserId();

    [LibraryImport(CLibrary, EntryPoint = "fsync")]
    private static partial int Sync(int handle);

    [LibraryImport(CLibrary, EntryPoint = "close")]
    private static partial int Close(int handle);
}
