using System.Security.Cryptography;
using System.Text;

namespace LibCore.Crypto;

/// <summary>
/// The cipher of save files: AES in CFB-128 mode under a PBKDF2 key and a fixed IV. It deters casual editing and is no
/// protection against anyone who has the game's settings. The last block is filled with zeros, which deciphering leaves in.
/// </summary>
public static class AES
{
    private const int BlockSize = 16;
    private const int MaxIvTextLength = 19;
    private const int MinSaltLength = 8;
    private const int Iterations = 1000;

    public static byte[] Encrypt(byte[] bytes, Context context) => EncryptSpan(bytes, context);

    /// <summary>Closes the output.</summary>
    public static void Encrypt(ArraySegment<byte> bytes, Stream output, Context context)
    {
        using (output)
            output.Write(EncryptSpan(bytes, context));
    }

    public static byte[] Decrypt(byte[] bytes, Context context)
    {
        if (bytes.Length % BlockSize != 0)
            throw new CryptographicException("The cipher text does not end on a whole block.");

        using var aes = CreateCipher(context);
        return aes.DecryptCfb(bytes, aes.IV, PaddingMode.None, BlockSize * 8);
    }

    /// <summary>Reads up to <paramref name="totalSize"/> bytes from where the input stands, and closes it.</summary>
    public static byte[] Decrypt(Stream input, int totalSize, Context context)
    {
        using var reader = new BinaryReader(input);
        return Decrypt(reader.ReadBytes(totalSize), context);
    }

    private static byte[] EncryptSpan(ReadOnlySpan<byte> bytes, Context context)
    {
        using var aes = CreateCipher(context);
        return aes.EncryptCfb(bytes, aes.IV, PaddingMode.Zeros, BlockSize * 8);
    }

    /// <summary>Refuses, as the cipher itself would, a context that it cannot work with.</summary>
    /// <exception cref="CipherSettingsException">The salt, the IV text or the key length cannot be used.</exception>
    public static void Check(Context context)
    {
        if (context.keyLength is not (128 or 192 or 256))
            throw new CipherSettingsException($"The key length must be 128, 192 or 256 bits, not {context.keyLength}.");
        if (Encoding.UTF8.GetByteCount(context.saltKey ?? "") < MinSaltLength)
            throw new CipherSettingsException($"The salt must have at least {MinSaltLength} bytes.", "salt");
        if (Encoding.UTF8.GetByteCount(context.VIKey ?? "") is < BlockSize or > MaxIvTextLength)
            throw new CipherSettingsException($"The IV text must have {BlockSize} to {MaxIvTextLength} bytes.", "iv");
        if (context.password is null)
            throw new CipherSettingsException("The password is missing.");
    }

    private static Aes CreateCipher(Context context)
    {
        Check(context);
        var salt = Encoding.UTF8.GetBytes(context.saltKey);
        var iv = Encoding.UTF8.GetBytes(context.VIKey);
        var aes = Aes.Create();
        aes.Key = Rfc2898DeriveBytes.Pbkdf2(context.password, salt, Iterations, HashAlgorithmName.SHA1, context.keyLength / 8);
        aes.IV = iv[..BlockSize];
        return aes;
    }

    /// <summary>The key length in bits, and the texts that key and IV are made from. It prints none of them.</summary>
    public readonly record struct Context(int keyLength, string saltKey, string password, string VIKey)
    {
        public override string ToString() => $"AES-{keyLength}";
    }
}
