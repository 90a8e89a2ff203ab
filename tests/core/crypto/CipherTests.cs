/*
 * Holds the file cipher and the text helpers to fixed bytes, so that a change in how keys, blocks
 * or padding are handled fails here before it makes stored data unreadable. The file cipher's
 * tests share one valid context. The refusals derive copies of it in which a single setting is
 * wrong, so that nothing else can explain the exception.
 */
using System.Security.Cryptography;
using LibCore.Crypto;

namespace LibCore.Tests;

// The expected cipher texts were made with openssl.
public sealed class CipherTests
{
    private static readonly AES.Context Context = new(128, "sixteen-salt-txt", "sixteen-password", "seventeen-iv-text");

    [Fact]
    public void The_file_cipher_gives_these_bytes_and_leaves_its_padding_in()
    {
        var cipherText = Hex.Bytes("608479A69D3FD547CFED59072B1DB089 735ADB87373CF656EAC5EB100D74AE62");

        Assert.Equal(cipherText, AES.Encrypt([.. "Mosslings carry power"u8], Context));
        // The text has 21 bytes and the cipher works in blocks of 16, so 11 zero bytes fill it up
        // to 32 and come back with it.
        Assert.Equal([.. "Mosslings carry power"u8, .. new byte[11]], AES.Decrypt(cipherText, Context));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(96)]
    public void Whole_blocks_get_no_padding(int length) =>
        Assert.Equal(new byte[length], AES.Decrypt(AES.Encrypt(new byte[length], Context), Context));

    [Fact]
    public void A_partial_block_a_short_salt_and_an_odd_iv_are_refused()
    {
        Assert.Throws<CryptographicException>(() => AES.Decrypt(new byte[100], Context));
        Assert.Throws<CipherSettingsException>(() => AES.Encrypt([1], Context with { saltKey = "short" }));
        Assert.Throws<CipherSettingsException>(() => AES.Decrypt(new byte[16], Context with { VIKey = new string('v', 15) }));
        Assert.Throws<CipherSettingsException>(() => AES.Encrypt([1], Context with { VIKey = new string('v', 20) }));
        Assert.Throws<CipherSettingsException>(() => AES.Check(Context with { keyLength = 100 }));
    }

    [Fact]
    public void The_text_helpers_agree_with_the_standards()
    {
        var (key, iv) = (new byte[16].Populate<byte>(1), new byte[16].Populate<byte>(2));
        var cipherText = Hex.Bytes("0A50E5DAA60BE3FD8B8CB13499817B4D");

        Assert.Equal(cipherText, CryptographyUtils.AESEncrypt("moss", key, iv));
        Assert.Equal("moss", CryptographyUtils.AESDecrypt(cipherText, key, iv));
        // This is the well-known MD5 of "abc", so the salt "a" must go in front of the text "bc".
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", CryptographyUtils.CreateSaltedMD5Hash("bc", salt: "a"));
    }
}
