namespace Mosslight.Engine;

/// <summary>The steps that change files on disk, each on its own so that a test can make any one of them fail.</summary>
public class FileOperations
{
    public static FileOperations Disk { get; } = new();

    /// <summary>Those that the host has given the running engine.</summary>
    public static FileOperations Current => EngineRuntime.CurrentOrNull?.Host.Files ?? Disk;

    /// <summary>Replaces a file so that a crash or a full disk at any moment leaves the old content or the new, whole.</summary>
    public void WriteAtomically(string path, ReadOnlySpan<byte> content)
    {
        var temporary = path + ".tmp";
        try
        {
            CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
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
    }

    public virtual void Move(string from, string to, bool overwrite) => File.Move(from, to, overwrite);

    protected virtual void CreateDirectory(string path) => Directory.CreateDirectory(path);

    protected virtual FileStream Create(string path) => new(path, FileMode.Create, FileAccess.Write, FileShare.Read);

    protected virtual void Write(FileStream file, ReadOnlySpan<byte> content) => file.Write(content);

    protected virtual void FlushToDisk(FileStream file) => file.Flush(flushToDisk: true);
}
