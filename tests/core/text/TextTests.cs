/*
 * Checks text shortening by example and the Base64 codec against the platform's own encoders on
 * random input.
 */
using CsCheck;
using Codec = LibCore.Base64Encoder.Base64Encoder;

namespace LibCore.Tests;

public sealed class TextTests
{
    /// <summary>
    /// The dots count towards the length: 8 leaves five digits. At 3 they would take all the room,
    /// so they are left out.
    /// </summary>
    [Theory]
    [InlineData(10, "0123456789")]
    [InlineData(8, "01234...")]
    [InlineData(3, "012")]
    public void A_cut_text_ends_in_dots_where_they_fit(int length, string text) =>
        Assert.Equal(text, "0123456789".ClampWithEllepsis(length));

    /// <summary>
    /// Lengths from 0 to 20 cover all three possible remainders of a group of 3 bytes.
    /// </summary>
    [Fact]
    public void The_alphabet_codec_agrees_with_standard_base64() => Gen.Byte.Array[0, 20].Sample(bytes =>
    {
        var url = System.Buffers.Text.Base64Url.EncodeToString(bytes);

        Assert.Equal(Convert.ToBase64String(bytes), Codec.ToBase64String(bytes));
        Assert.Equal(bytes, Codec.FromBase64String(Convert.ToBase64String(bytes)));
        Assert.Equal(url, Codec.UrlEncoding.ToBase(bytes));
        Assert.Equal(bytes, Codec.UrlEncoding.FromBase("??" + url, offset: 2));
    });
}
