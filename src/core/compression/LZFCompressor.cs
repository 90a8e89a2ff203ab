/*
 * Offers the framed LZF format behind an interface, passing each call to a single LZF instance
 * whose failure results, 0 or an empty array, come through unchanged.
 */
namespace LibCore.Compression;

/// <summary>In the forms with two buffers, the offset is that of the compressed bytes in theirs.</summary>
public interface ICompressor
{
    byte[] Compress(byte[] bytes);

    byte[] Compress(byte[] bytes, int count);

    int Compress(byte[] source, int count, byte[] destination, int offset);

    byte[] Decompress(byte[] bytes);

    byte[] Decompress(byte[] bytes, int count);

    int Decompress(byte[] source, int count, byte[] destination, int offset);
}

public sealed class LZFCompressor : ICompressor
{
    private readonly LZF _lzf = new();

    public byte[] Compress(byte[] bytes) => _lzf.CompressBytes(bytes);

    public byte[] Compress(byte[] bytes, int count) => _lzf.CompressBytes(bytes, count);

    /// <summary>
    /// Returns an end position, not a length: 40 bytes stored raw at offset 10 give 10 + 5 + 40 =
    /// 55.
    /// </summary>
    public int Compress(byte[] source, int count, byte[] destination, int offset) =>
        _lzf.CompressBytes(source, count, destination, offset);

    public byte[] Decompress(byte[] bytes) => _lzf.DecompressBytes(bytes);

    public byte[] Decompress(byte[] bytes, int count) => _lzf.DecompressBytes(bytes, count);

    /// <summary>
    /// The count is where the block ends in the source, offset included, so the value returned by
    /// Compress fits here.
    /// </summary>
    public int Decompress(byte[] source, int count, byte[] destination, int offset) =>
        _lzf.DecompressBytes(source, count, offset, destination);
}
