/*
 * Keeps a set of shader keywords as an immutable 64-bit mask, with bit positions taken from the
 * ids of Shader.KeywordToId.
 */
namespace Mosslight.Engine.Graphics;

/// <summary>Shader keywords, a bit each.</summary>
public readonly record struct KeywordSet(ulong Bits)
{
    public bool Contains(string keyword) => (Bits & BitOf(keyword)) != 0;

    public KeywordSet With(string keyword, bool isOn = true) => new(isOn ? Bits | BitOf(keyword) : Bits & ~BitOf(keyword));

    public static KeywordSet operator |(KeywordSet a, KeywordSet b) => new(a.Bits | b.Bits);

    public static KeywordSet operator &(KeywordSet a, KeywordSet b) => new(a.Bits & b.Bits);

    /// <summary>
    /// Ids count up from 0 as names are first seen, so the third gives 1UL &lt;&lt; 2 = 4. Even
    /// Contains registers a new name.
    /// </summary>
    private static ulong BitOf(string keyword) => Shader.KeywordToId(keyword) is < 64 and var id
        ? 1UL << id
        : throw new InvalidOperationException($"No room for the shader keyword {keyword}: there are 64 already.");
}
