using System.Security.Cryptography;
using System.Text;

namespace LibCore.Crypto;

/// <summary>Text helpers around Base64, MD5 (for fingerprints, never for secrets) and AES in CBC mode.</summary>
public static class CryptographyUtils
{
    public static readonly Encoding DEFAULT_ENCODING = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);

    public static string Base64Encode(string plainText) => Convert.ToBase64String(DEFAULT_ENCODING.GetBytes(plainText));

    public static string Base64Decode(string base64EncodedData) =>
        DEFAULT_ENCODING.GetString(Convert.FromBase64String(base64EncodedData));

    public static byte[] MD5(string plainText) => System.Security.Cryptography.MD5.HashData(DEFAULT_ENCODING.GetBytes(plainText));

    public static string MD5Encode(StringBuilder builder, string plainText) =>
        builder.Clear().Append(Convert.ToHexStringLower(MD5(plainText))).ToString();

    public static string CreateSaltedMD5Hash(string plainText, string salt) => Convert.ToHexStringLower(MD5(salt + plainText));

    public static bool GenerateAESKeyAndIV(out byte[] key, out byte[] iv)
    {
        try
        {
            using var aes = Aes.Create();
            (key, iv) = (aes.Key, aes.IV);
            return true;
        }
        catch (CryptographicException exception)
        {
            Console.WriteLine(exception.Message);
            (key, iv) = ([], []);
            return false;
        }
    }

    public static string ConvertAESKeyOrIVToVariable(string variableName, byte[] data) =>
        $"public static readonly byte[] ${variableName} = new byte[] {{ {data.JoinToString(", ")} }};";

    public static byte[] AESEncrypt(string plainText, byte[] Key, byte[] IV)
    {
        using var aes = Aes.Create();
        aes.Key = Key;
        return aes.EncryptCbc(DEFAULT_ENCODING.GetBytes(plainText), IV);
    }

    public static string AESDecrypt(byte[] cipherText, byte[] Key, byte[] IV)
    {
        using var aes = Aes.Create();
        aes.Key = Key;

        // The reader skips a byte-order mark.
        using var reader = new StreamReader(new MemoryStream(aes.DecryptCbc(cipherText, IV)), DEFAULT_ENCODING);
        return reader.ReadToEnd();
    }
}
