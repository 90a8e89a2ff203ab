namespace LibCore.Compression;

public sealed record OutputFile(string filename, byte[] bytes);

/// <summary>
/// Compresses blocks behind an <see cref="LZFPayload"/> frame. Bad data is reported on the console and gives 0 or an empty
/// array. An instance has one scratch buffer, so it serves one thread.
/// </summary>
public sealed class LZF(TextWriter? console = null)
{
    /// <summary>Inputs must be shorter than this.</summary>
    public const int MAX_UNCOMPRESSED_DATA_SIZE = 10 * 1024 * 1024;

    /// <summary>Inputs up to this length are stored raw.</summary>
    public const int MIN_BYTES_REQUIRED_TO_COMPRESS_DATA = 40;

    private readonly byte[] _tempBuffer = new byte[MAX_UNCOMPRESSED_DATA_SIZE + LZFPayload.PAYLOAD_DATA_SIZE];
    private bool _debugEmulateCompressionFail;

    /// <summary>Makes every input be stored raw.</summary>
    public void DebugSetCompressionFailEmulation(bool emulate) => _debugEmulateCompressionFail = emulate;

    public byte[] CompressBytes(byte[] input) => CompressBytes(input, input.Length);

    public byte[] CompressBytes(byte[] input, int inputBytes) => _tempBuffer[..CompressBytes(input, inputBytes, _tempBuffer)];

    public int CompressBytes(byte[] input, byte[] outputBuffer) => CompressBytes(input, input.Length, outputBuffer);

    /// <returns>The position after the last byte written.</returns>
    public int CompressBytes(byte[] input, int inputBytes, byte[] outputBuffer, int outputBytesOffset = 0)
    {
        if (inputBytes is < 1 or >= MAX_UNCOMPRESSED_DATA_SIZE || inputBytes > input.Length)
            return Fail($"LZF.CompressBytes() - invalid input bytes count: {inputBytes}");

        var data = input.AsSpan(0, inputBytes);
        var start = new LZFPayload((uint)inputBytes, IsDataCompressed: true).Apply(outputBuffer, outputBytesOffset);
        if (inputBytes > MIN_BYTES_REQUIRED_TO_COMPRESS_DATA && !_debugEmulateCompressionFail &&
            LzfLibrary.Compress(data, outputBuffer.AsSpan(start)) is > 0 and var length)
            return start + length;

        new LZFPayload((uint)inputBytes, IsDataCompressed: false).Apply(outputBuffer, outputBytesOffset);
        data.CopyTo(outputBuffer.AsSpan(start));
        return start + inputBytes;
    }

    public byte[] DecompressBytes(byte[] input) => DecompressBytes(input, input.Length);

    public byte[] DecompressBytes(byte[] input, int inputBytes) => _tempBuffer[..DecompressBytes(input, inputBytes, _tempBuffer)];

    public int DecompressBytes(byte[] input, byte[] outputBuffer) => DecompressBytes(input, input.Length, outputBuffer);

    public int DecompressBytes(byte[] input, int inputBytes, byte[] outputBuffer) =>
        DecompressBytes(input, inputBytes, 0, outputBuffer);

    /// <summary>The frame stands at the offset, and the block ends at <paramref name="inputBytes"/>.</summary>
    /// <returns>The number of bytes produced.</returns>
    public int DecompressBytes(byte[] input, int inputBytes, int inputBytesOffset, byte[] outputBuffer)
    {
        if (inputBytesOffset < 0 || inputBytes > input.Length ||
            (long)inputBytes - inputBytesOffset < LZFPayload.PAYLOAD_DATA_SIZE)
            return Fail($"LZF.DecompressBytes() - invalid input bytes count: {inputBytes}");

        var (size, isCompressed) = new LZFPayload(input, ref inputBytesOffset);
        var block = input.AsSpan(inputBytesOffset..inputBytes);
        if (isCompressed)
        {
            var count = LzfLibrary.Decompress(block, outputBuffer);
            return count == size
                ? count
                : Fail($"LZF.DecompressBytes() - decompressed data bytes count {count} " +
                       $"doesn't match ucompressed data bytes count {size}");
        }

        return size <= block.Length && block[..(int)size].TryCopyTo(outputBuffer)
            ? (int)size
            : Fail($"LZF.DecompressBytes() - failed to copy decompressed data to buffer! Input buffer size: {input.Length}, " +
                   $"bytes: {inputBytes}, Output buffer size: {outputBuffer.Length}, decompressed bytes count: {size}");
    }

    /// <returns>False, with the file left as it was, when it is empty or too large.</returns>
    public bool CompressFile(string path) => Replace(path, CompressBytes(FileOperations.ReadAllBytes(path)));

    /// <returns>False, with the file left as it was, when its data is bad.</returns>
    public bool DecompressFile(string path) => Replace(path, DecompressBytes(FileOperations.ReadAllBytes(path)));

    public bool CompressFiles(string outputPath, IEnumerable<FileInfo> files) =>
        CompressFiles(outputPath, files.Select(file => file.FullName));

    /// <summary>Writes an archive: a count, then each file's name, the length of its framed block, and the block.</summary>
    /// <returns>False, with nothing written, when a file is too large.</returns>
    public bool CompressFiles(string outputPath, params IEnumerable<string> paths)
    {
        var files = paths.ToArray();
        var archive = new MemoryStream();
        var writer = new BinaryWriter(archive);
        writer.Write(files.Length);
        foreach (var path in files)
        {
            var content = FileOperations.ReadAllBytes(path);
            var block = content.Length == 0 ? [] : CompressBytes(content);
            if (block.Length == 0 && content.Length > 0)
                return false;

            writer.Write(Path.GetFileName(path));
            writer.Write(block.Length);
            writer.Write(block);
        }

        return Replace(outputPath, archive.ToArray());
    }

    /// <inheritdoc cref="DecompressFiles(byte[])"/>
    public List<OutputFile> DecompressFiles(string inputPath) => DecompressFiles(FileOperations.ReadAllBytes(inputPath));

    /// <exception cref="InvalidDataException">The archive is damaged.</exception>
    public List<OutputFile> DecompressFiles(byte[] bytes)
    {
        var reader = new BinaryReader(new MemoryStream(bytes));
        try
        {
            List<OutputFile> files = [];
            for (var left = reader.ReadUInt32(); left > 0; left--)
                files.Add(ReadFile(reader));

            return files;
        }
        catch (Exception exception) when (exception is IOException or FormatException)
        {
            throw new InvalidDataException("The archive is damaged.", exception);
        }
    }

    private static bool Replace(string path, byte[] content)
    {
        if (content.Length > 0)
            FileOperations.Disk.WriteAtomically(path, content);

        return content.Length > 0;
    }

    private OutputFile ReadFile(BinaryReader archive)
    {
        var name = archive.ReadString();
        var length = archive.ReadUInt32();
        if (length == 0)
            return new OutputFile(name, []);

        return length <= archive.BaseStream.Length - archive.BaseStream.Position &&
               DecompressBytes(archive.ReadBytes((int)length)) is { Length: > 0 } content
            ? new OutputFile(name, content)
            : throw new InvalidDataException($"The archive is damaged at the file {name}.");
    }

    private int Fail(string message)
    {
        (console ?? Console.Out).WriteLine(message);
        return 0;
    }
}
