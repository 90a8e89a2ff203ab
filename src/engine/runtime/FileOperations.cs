using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Mosslight.Engine;

/// <summary>
/// The steps that change files on disk, each on its own so that a test can make any one of them fail, and the one guard
/// through which the game opens every file of its own.
/// </summary>
public partial class FileOperations
{
    private const string CLibrary = "libc.so.6";

    // Linux's flags and the layout of its statx record, which are the same on every architecture.
    private const int WriteOnly = 0x1, CreateIfMissing = 0x40, OnlyNew = 0x80, AppendOnly = 0x400;
    private const int NoBlock = 0x800, CloseOnExec = 0x80000;
    private const int EmptyPath = 0x1000, AskForType = 0x1, ModeOffset = 28, KindMask = 0xF000, OrdinaryKind = 0x8000;
    private const int CurrentFolder = -100, NoFollow = 0x100, AskForOwner = 0x8, OwnerOffset = 20;
    private const int NotPermitted = 1, NoSuchFile = 2, NoSuchDevice = 6, WouldBlock = 11, AccessDenied = 13, AlreadyThere = 17;
    private const int NotAFolder = 20, AFolder = 21;
    private const int LockExclusively = 2, LockWithoutWaiting = 4;

    // Read and write for everyone before the umask, as the runtime makes its files.
    private const int NewFileMode = 0x1B6;

    // Someone who keeps putting things back in the temporary file's place is not worth more tries than this.
    private const int ClearingTries = 3;

    private static readonly bool CanSyncFolders =
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad(CLibrary, out var library) &&
        NativeLibrary.TryGetExport(library, "fsync", out _);

    private static readonly bool CanTellKinds = OperatingSystem.IsLinux() && NativeLibrary.TryLoad(CLibrary, out var library) &&
        NativeLibrary.TryGetExport(library, "statx", out _);

    public static FileOperations Disk { get; } = new();

    /// <summary>Those that the host has given the running engine.</summary>
    public static FileOperations Current => EngineRuntime.CurrentOrNull?.Host.Files ?? Disk;

    /// <summary>Where <see cref="WriteAtomically"/> puts the new content before it takes the file's place.</summary>
    public static string TemporaryPath(string path) => OrdinaryFileAtEnd(path) + ".tmp";

    /// <summary>
    /// Where the links from <paramref name="path"/> end, wherever that is: a physical path where it resolves, and the last
    /// step that could be followed where the link leads to nothing.
    /// </summary>
    /// <returns>Null where the path is no link.</returns>
    /// <exception cref="IOException">The links go round in a circle.</exception>
    public static string? LinkEnd(string path)
    {
        if (new FileInfo(path).LinkTarget is null)
            return null;

        // The runtime joins a relative link to the path of the folder that it stands in, which misleads where that folder
        // is itself reached through a link and the link climbs out of it; the C library follows each step as the system does.
        if (CanTellKinds && RealPath(path, 0) is var resolved and not 0)
        {
            try
            {
                return Marshal.PtrToStringUTF8(resolved);
            }
            finally
            {
                Free(resolved);
            }
        }

        // Led to nothing, the end serves only to name what is missing.
        return File.ResolveLinkTarget(path, returnFinalTarget: true)!.FullName;
    }

    /// <summary>Whether the path is a link that leads to nothing, such as one into a folder that is not mounted.</summary>
    public static bool LeadsNowhere(string path)
    {
        try
        {
            return LinkEnd(path) is { } end && !Path.Exists(end);
        }
        catch (IOException)
        {
            return false;
        }
    }

    // A link to a folder stands for that folder, which no file may take the place of; the link is the player's, and stays.
    private static bool LeadsToFolder(string path)
    {
        try
        {
            return LinkEnd(path) is { } end && Directory.Exists(end);
        }
        catch (IOException)
        {
            return false;
        }
    }

    /// <summary>
    /// Replaces a file so that a crash or a full disk at any moment leaves the old content or the new, whole. A link to an
    /// ordinary file is that file: the new content goes where the link leads, and the link stays as it was.
    /// </summary>
    /// <exception cref="FileNotFoundException">The path is a link that leads to nothing, which is never made.</exception>
    /// <exception cref="IOException">The path is a link to a folder, which is left as it is.</exception>
    public void WriteAtomically(string path, ReadOnlySpan<byte> content)
    {
        if (LeadsNowhere(path))
            throw new FileNotFoundException($"The link leads to nothing : '{path}'", path);
        if (LeadsToFolder(path))
            throw new IOException($"The link leads to a folder : '{path}'");

        var target = OrdinaryFileAtEnd(path);
        var temporary = TemporaryPath(path);
        var folder = Path.GetDirectoryName(Path.GetFullPath(target))!;
        try
        {
            CreateDirectory(folder);
            using (var file = Create(temporary))
            {
                Write(file, content);
                FlushToDisk(file);
            }

            Move(temporary, target, overwrite: true);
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
    public static FileStream OpenToRead(string path) => CanTellKinds
        ? new(OpenOrdinary(path, 0), FileAccess.Read)
        : new(path, FileMode.Open, FileAccess.Read, FileShare.Read);

    /// <summary>
    /// Like <see cref="OpenToRead"/>, for adding at the end of a file. A missing file is made, but never at the end of a link
    /// that leads to nothing, which may point anywhere.
    /// </summary>
    /// <exception cref="NotAFileException"/>
    /// <exception cref="FileNotFoundException">The path is a link that leads to nothing.</exception>
    public static FileStream OpenToAppend(string path)
    {
        if (!CanTellKinds)
            return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read);

        var stream = new FileStream(OpenOrCreate(path, WriteOnly | AppendOnly), FileAccess.Write);
        stream.Seek(0, SeekOrigin.End);
        return stream;
    }

    /// <summary>
    /// Makes a file that was not there, to read and to write. Whatever stands at the path, be it a file, a link or a pipe, is
    /// cleared first, as the path is one that the game keeps for its own use; a folder there is left alone and refused.
    /// </summary>
    /// <param name="ownerOnly">Nobody but the user may read the file, on systems that tell users apart.</param>
    /// <exception cref="IOException">A folder stands at the path, or the file cannot be made.</exception>
    public static FileStream OpenNew(string path, bool ownerOnly = false)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.ReadWrite, Share = FileShare.Read };
        if (ownerOnly && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        for (var tries = 1; ; tries++)
        {
            try
            {
                // Made only where nothing is, so that a link is never followed to wherever it leads.
                return new FileStream(path, options);
            }
            catch (IOException) when (tries < ClearingTries && Path.Exists(path) &&
                (!Directory.Exists(path) || new FileInfo(path).LinkTarget is not null))
            {
                File.Delete(path);
            }
        }
    }

    /// <summary>
    /// Opens a file, made when it is missing, and locks it against every other copy of the game until the stream is closed.
    /// A lock that is held already is never waited for.
    /// </summary>
    /// <exception cref="NotAFileException"/>
    /// <exception cref="FileHeldException">Another process holds the lock.</exception>
    public static FileStream OpenToLock(string path)
    {
        if (!CanTellKinds)
        {
            try
            {
                return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            }
            catch (IOException exception) when (exception is not (FileNotFoundException or DirectoryNotFoundException))
            {
                throw new FileHeldException(path);
            }
        }

        var file = OpenOrCreate(path, 0);
        try
        {
            // The same lock as the runtime's own for a file opened for nobody else, so copies of any build keep each other out.
            if (Lock((int)file.DangerousGetHandle(), LockExclusively | LockWithoutWaiting) < 0)
            {
                var error = Marshal.GetLastPInvokeError();
                throw error == WouldBlock ? new FileHeldException(path) : ErrorOf(error, path);
            }

            return new FileStream(file, FileAccess.Read);
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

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

    /// <summary>
    /// Removes whatever stands at a path of the game's own that is neither an ordinary file, nor a link to one, nor a
    /// folder, so that a reader or writer that the game does not control, such as the runtime, never waits on it nor makes
    /// a file where a link that leads to nothing points.
    /// </summary>
    public static void ClearUnlessFile(string path)
    {
        if (!CanTellKinds)
            return;

        bool clear;
        try
        {
            OpenToRead(path).Dispose();
            return;
        }
        catch (NotAFileException)
        {
            clear = !Directory.Exists(path);
        }
        catch (FileNotFoundException)
        {
            clear = LeadsNowhere(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Unreadable: nobody waits on that.
            return;
        }

        try
        {
            if (clear)
                File.Delete(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // What cannot be removed is left as it is.
        }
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

    /// <summary>Writes a copy of an ordinary file as <see cref="WriteAtomically"/> does.</summary>
    /// <exception cref="NotAFileException">What stands at <paramref name="from"/> is no ordinary file.</exception>
    public void Copy(string from, string to) => WriteAtomically(to, ReadAllBytes(from));

    /// <summary>The files of one folder, not of its subfolders, whose names match the mask.</summary>
    public virtual string[] List(string folder, string mask, EnumerationOptions options) =>
        Directory.GetFiles(folder, mask, options);

    protected virtual void CreateDirectory(string path) => Directory.CreateDirectory(path);

    protected virtual FileStream Create(string path) => OpenNew(path);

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

    // The ordinary file that the path's links lead to, or else the path itself: a write in place of a link to a pipe or a
    // device replaces the link, and never touches what it leads to.
    private static string OrdinaryFileAtEnd(string path)
    {
        try
        {
            return LinkEnd(path) is { } end && IsOrdinaryFile(end) ? end : path;
        }
        catch (IOException)
        {
            return path;
        }
    }

    private static bool IsOrdinaryFile(string path)
    {
        if (!CanTellKinds)
            return File.Exists(path);

        Span<byte> status = stackalloc byte[256];
        return Examine(CurrentFolder, path, 0, AskForType, ref MemoryMarshal.GetReference(status)) == 0 &&
            (BitConverter.ToUInt16(status[ModeOffset..]) & KindMask) == OrdinaryKind;
    }

    // A file is made only where nothing at all stands, so a link that leads to nothing is refused rather than followed.
    private static SafeFileHandle OpenOrCreate(string path, int access)
    {
        try
        {
            return OpenOrdinary(path, access);
        }
        catch (FileNotFoundException) when (!LeadsNowhere(path))
        {
            try
            {
                return OpenOrdinary(path, access | CreateIfMissing | OnlyNew);
            }
            catch (IOException exception) when (exception.HResult == AlreadyThere)
            {
                // Made by someone else meanwhile, or a link that leads to nothing, which the open refuses.
                return OpenOrdinary(path, access);
            }
        }
    }

    // Opened without waiting, as a pipe would otherwise hold the open itself, and then asked what it is: a check before the
    // open could be outrun by a change of the file.
    private static SafeFileHandle OpenOrdinary(string path, int flags)
    {
        var handle = Open(path, flags | NoBlock | CloseOnExec, NewFileMode);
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
            return file;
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

    [LibraryImport(CLibrary, EntryPoint = "realpath", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint RealPath(string path, nint resolved);

    [LibraryImport(CLibrary, EntryPoint = "free")]
    private static partial void Free(nint memory);

    [LibraryImport(CLibrary, EntryPoint = "flock", SetLastError = true)]
    private static partial int Lock(int handle, int operation);

    [LibraryImport(CLibrary, EntryPoint = "geteuid")]
    private static partial uint EffectiveUserId();

    [LibraryImport(CLibrary, EntryPoint = "fsync")]
    private static partial int Sync(int handle);

    [LibraryImport(CLibrary, EntryPoint = "close")]
    private static partial int Close(int handle);
}
