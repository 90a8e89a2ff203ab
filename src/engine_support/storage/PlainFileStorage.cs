namespace EngineSupport.Storage;

/// <summary>Reads and writes one whole file. A write that fails leaves the previous content as it was.</summary>
public interface IPersistentStorage
{
    void Write(string fullPath, ArraySegment<byte> data);

    byte[] Read(string fullPath);
}

public sealed class PlainFileStorage(FileOperations? files = null) : IPersistentStorage
{
    public void Write(string fullPath, ArraySegment<byte> data) =>
        (files ?? FileOperations.Current).WriteAtomically(fullPath, data);

    public byte[] Read(string fullPath) => FileOperations.ReadAllBytes(fullPath);
}
