/*
 * Packs bytes three at a time into 24 bits and writes these as six-bit values through an alphabet;
 * decoding gathers the bits again through a map built from the same alphabet. The classes at the
 * end change only the alphabet, not the grouping, so with fewer than 64 characters ToBase works
 * only for data whose values all fall inside it.
 */
using System.Text;

namespace LibCore.Base64Encoder;

/// <summary>Writes bytes as groups of six bits, one character of the alphabet for each.</summary>
public class BaseEncoder(char[] characterSet, bool paddingEnabled)
{
    public const char PaddingChar = '=';

    protected char[] CharacterSet { get; } = characterSet;

    /// <summary>The value of each character, by its code; 0 for those outside the alphabet.</summary>
    protected byte[] Map { get; } = Create(characterSet);

    public bool PaddingEnabled { get; } = paddingEnabled;

    /// <summary>
    /// A character beyond 'z' lies outside the map and throws; a repeated one keeps its last
    /// position.
    /// </summary>
    public static byte[] Create(char[] characterSet)
    {
        var map = new byte['z' + 1];
        for (var i = 0; i < characterSet.Length; i++)
            map[characterSet[i]] = (byte)i;

        return map;
    }

    /// <exception cref="ArgumentException">The alphabet is too short for one of the groups.</exception>
    public string ToBase(byte[]? data)
    {
        var text = new StringBuilder();
        foreach (var group in (data ?? []).Chunk(3))
        {
            // Missing bytes count as zero, and n bytes give n + 1 characters. The single byte 65
            // gives the values 16 and 16, which is QQ in the standard alphabet, then two padding
            // characters if enabled.
            var bits = group[0] << 16 | group.ElementAtOrDefault(1) << 8 | group.ElementAtOrDefault(2);
            for (var i = 0; i <= group.Length; i++)
                text.Append(CharacterOf(bits >> (18 - 6 * i) & 63));

            if (PaddingEnabled)
                text.Append(PaddingChar, 3 - group.Length);
        }

        return text.ToString();
    }

    public byte[] FromBase(string? data, int offset = 0)
    {
        if (data is null || offset >= data.Length)
            return [];

        var text = data.AsSpan(offset).TrimEnd(PaddingChar);
        // Rounding down leaves out the filler bits: QQ holds 12 bits, which make one byte.
        var bytes = new byte[text.Length * 6 / 8];
        var (bits, held, count) = (0, 0, 0);
        foreach (var character in text)
        {
            // Older bits may run off the top, as no more than the low 12 are still needed. For QQ,
            // held reaches 12, and 1040 >> 4 gives back 65.
            bits = bits << 6 | Map[character];
            if ((held += 6) >= 8)
                bytes[count++] = (byte)(bits >> (held -= 8));
        }

        return bytes;
    }

    private char CharacterOf(int value) => value < CharacterSet.Length
        ? CharacterSet[value]
        : throw new ArgumentException($"An alphabet of {CharacterSet.Length} characters cannot encode the value {value}");
}

public sealed class Base7Encoder() : BaseEncoder([.. "01234567"], false);

public sealed class Base10Encoder() : BaseEncoder([.. "0123456789"], false);

public sealed class Base16Encoder() : BaseEncoder([.. "0123456789ABCDEF"], false);

public sealed class Base52Encoder() : BaseEncoder([.. Base64Encoder.CharacterSetBase[..52]], false);

public sealed class Base62Encoder() : BaseEncoder([.. Base64Encoder.CharacterSetBase], false);
