/*
 * Checks the LZF class on byte blocks, single files and archives of several files. Damaged blocks
 * are reported as text through the writer given to the constructor and give no data, oversized
 * files return false, and pipes and truncated archives throw. Files are made in a temporary
 * folder, one for each test that needs it.
 */
using LibCore.Compression;

namespace LibCore.Tests;

public sealed class LzfTests
{
    /// <summary>
    /// The test framework creates a new instance for every case, so a report found here comes from
    /// the case being run.
    /// </summary>
    private readonly StringWriter _console = new();
    private readonly LZF _lzf;

    public LzfTests() => _lzf = new LZF(_console);

    [Theory]
    [InlineData(40, "00000028 00", 45)]
    [InlineData(1000, "000003E8 01", 30)]
    public void Only_a_longer_input_is_compressed_behind_its_frame(int length, string frame, int longestResult)
    {
        var input = new byte[length].Populate<byte>(7);

        var framed = _lzf.CompressBytes(input);

        // The frame is the input length as four big-endian bytes and a flag, 1 for compressed:
        // 1000 is 000003E8. The 40 bytes are stored as they are, which makes 40 + 5 = 45.
        Assert.Equal(Hex.Bytes(frame), framed[..5]);
        Assert.InRange(framed.Length, 6, longestResult);
        Assert.Equal(input, _lzf.DecompressBytes(framed));
    }

    /// <summary>
    /// In the first row, 01 announces two literal bytes, "ab", and 40 01 copies four bytes from two
    /// back, which gives "ababab". With 40 09 the copy would begin ten back, before the start of
    /// the output, so it is rejected.
    /// </summary>
    [Theory]
    [InlineData("00000006 01 01 6162 40 01", "ababab", "")]
    [InlineData("00000007 01 01 6162 40 01", "", "count 6 doesn't match ucompressed data bytes count 7")]
    [InlineData("00000006 01 01 6162 40 09", "", "count 0 doesn't match")]
    [InlineData("00000006 01", "", "count 0 doesn't match")]
    [InlineData("FFFFFFFF 00 61", "", "failed to copy")]
    [InlineData("0000", "", "invalid input bytes count: 2")]
    public void A_block_gives_its_data_or_a_report(string hex, string text, string report)
    {
        Assert.Equal(text, System.Text.Encoding.ASCII.GetString(_lzf.DecompressBytes(Hex.Bytes(hex))));
        Assert.Contains(report, _console.ToString());
    }

    [Fact]
    public void A_file_that_cannot_be_converted_is_left_alone()
    {
        using var folder = new TempFolder();
        var (path, archive) = (Path.Combine(folder.Path, "large"), Path.Combine(folder.Path, "archive"));
        // The limit is exclusive: a file of exactly this size is already refused.
        File.WriteAllBytes(path, new byte[LZF.MAX_UNCOMPRESSED_DATA_SIZE]);

        Assert.Equal(
            (false, false, false), (_lzf.CompressFile(path), _lzf.DecompressFile(path), _lzf.CompressFiles(archive, path)));

        Assert.Equal(LZF.MAX_UNCOMPRESSED_DATA_SIZE, new FileInfo(path).Length);
        Assert.False(File.Exists(archive));
    }

    [Fact]
    public void A_pipe_in_place_of_a_file_is_refused_without_waiting_on_it()
    {
        using var folder = new TempFolder();
        var (path, archive) = (Path.Combine(folder.Path, "pipe"), Path.Combine(folder.Path, "archive"));
        using var pipe = new ServedPipe(path);

        // A pipe is told apart from a file that is merely too large: it throws, where the other
        // returns false.
        Assert.Throws<NotAFileException>(() => _lzf.CompressFile(path));
        Assert.Throws<NotAFileException>(() => _lzf.DecompressFile(path));
        Assert.Throws<NotAFileException>(() => _lzf.CompressFiles(archive, path));
        Assert.Throws<NotAFileException>(() => _lzf.DecompressFiles(path));
        Assert.False(File.Exists(archive));
    }

    [Fact]
    public void An_archive_holds_its_files_and_is_refused_when_cut_anywhere()
    {
        using var folder = new TempFolder();
        var paths = new[] { "empty", "moss", "archive" }.SelectToArray(name => Path.Combine(folder.Path, name));
        File.WriteAllBytes(paths[0], []);
        File.WriteAllBytes(paths[1], new byte[500]);

        Assert.True(_lzf.CompressFiles(paths[2], paths[..2]));

        var archive = File.ReadAllBytes(paths[2]);
        // Names are stored without their folder, and an empty file keeps its entry.
        Assert.Equal(
            [("empty", 0), ("moss", 500)], _lzf.DecompressFiles(archive).Select(file => (file.filename, file.bytes.Length)));
        // Every shorter prefix is tried, the empty one included. A cut that falls exactly between
        // two files must be noticed as well, or the archive would seem whole with a file missing.
        for (var length = 0; length < archive.Length; length++)
            Assert.Throws<InvalidDataException>(() => _lzf.DecompressFiles(archive[..length]));
    }
}
