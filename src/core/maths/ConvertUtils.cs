namespace LibCore.Utils;

/// <summary>Packs four signed 16-bit numbers, highest first, into 64 bits and back.</summary>
public static class ConvertUtils
{
    /// <summary>The values are summed, so a negative one lowers those above it.</summary>
    public static long ToLong(short s0, short s1, short s2, short s3) =>
        ((long)s0 << 48) + ((long)s1 << 32) + ((long)s2 << 16) + s3;

    public static long ToLong(int s0, int s1, int s2, int s3) => ToLong((short)s0, (short)s1, (short)s2, (short)s3);

    public static long ToLong(long s0, long s1, long s2, long s3) => ToLong((short)s0, (short)s1, (short)s2, (short)s3);

    public static short[] ToShortArray(long src) => [(short)(src >> 48), (short)(src >> 32), (short)(src >> 16), (short)src];
}
