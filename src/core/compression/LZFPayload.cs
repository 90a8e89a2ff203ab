using System.Buffers.Binary;

namespace LibCore.Compression;

/// <summary>
/// The frame in front of a block: the size of the data, big-endian, and whether the block is compressed or raw.
/// </summary>
public readonly record struct LZFPayload(uint UncompressedDataSize, bool IsDataCompressed)
{
    public const int PAYLOAD_DATA_SIZE = 5;

    /// <summary>Reads a frame and moves the offset past it.</summary>
    public LZFPayload(byte[] bytes, ref int offset)
        : this(BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(offset)), bytes[offset + sizeof(uint)] == 1) =>
        offset += PAYLOAD_DATA_SIZE;

    /// <returns>The offset after the frame.</returns>
    public int Apply(byte[] buffer, int offset)
    {
        if (buffer.Length < PAYLOAD_DATA_SIZE)
            throw new ArgumentException($"Invalid buffer size {buffer.Length}");

        var frame = buffer.AsSpan(offset, PAYLOAD_DATA_SIZE);
        BinaryPrimitives.WriteUInt32BigEndian(frame, UncompressedDataSize);
        frame[^1] = IsDataCompressed ? (byte)1 : (byte)0;
        return offset + PAYLOAD_DATA_SIZE;
    }
}
