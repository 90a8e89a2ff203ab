using System.Runtime.InteropServices;

namespace LibCore.Compression;

/// <summary>The block codec of the system's liblzf. It is loaded on first use, so the game runs without it.</summary>
internal static unsafe class LzfLibrary
{
    private static readonly string[] FileNames = ["liblzf.so.1", "liblzf.1.dylib", "liblzf.dll"];

    private static readonly Lazy<nint> Handle = new(() =>
    {
        foreach (var name in FileNames)
            if (NativeLibrary.TryLoad(name, out var handle))
                return handle;

        throw new DllNotFoundException("LZF compression needs the library liblzf (on Debian, the package liblzf1).");
    });

    /// <returns>The length of the block; 0 when it does not fit.</returns>
    public static int Compress(ReadOnlySpan<byte> input, Span<byte> output) => Call("lzf_compress", input, output);

    /// <returns>The length of the data; 0 when it does not fit or the block is damaged.</returns>
    public static int Decompress(ReadOnlySpan<byte> input, Span<byte> output) => Call("lzf_decompress", input, output);

    private static int Call(string function, ReadOnlySpan<byte> input, Span<byte> output)
    {
        // The library reads its first byte before it looks at the length.
        if (input.IsEmpty || output.IsEmpty)
            return 0;

        var codec = (delegate* unmanaged[Cdecl]<byte*, uint, byte*, uint, uint>)NativeLibrary.GetExport(Handle.Value, function);
        fixed (byte* from = input, to = output)
            return (int)codec(from, (uint)input.Length, to, (uint)output.Length);
    }
}
