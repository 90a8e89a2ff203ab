using LibCore.Crypto;

namespace EngineSupport.Storage;

/// <summary>A file is a 32-bit format word and then the enciphered body, which reads back with up to 15 zeros added.</summary>
public sealed class EncryptedFileStorage(Settings settings, FileOperations? files = null) : IPersistentStorage
{
    public const int BinaryFormatVersion = 1;
    public const int KeyLength = 128;

    private readonly PlainFileStorage _plain = new(files);

    private readonly AES.Context _cipher = CipherFrom(settings);

    /// <summary>The save cipher that the installation's settings describe; <see cref="AES.Check"/> tells whether it can work.</summary>
    public static AES.Context CipherFrom(Settings settings)
    {
        // The password first, so that a settings file without a cipher is told about the value that matters most.
        var password = settings.Require("saveCipher.password");
        return new(KeyLength, settings.Require("saveCipher.salt"), password, settings.Require("saveCipher.iv"));
    }

    public void Write(string fullPath, ArraySegment<byte> data)
    {
        var buffer = new MemoryStream(data.Count + 1024);
        new BinaryWriter(buffer).Write(BinaryFormatVersion);
        AES.Encrypt(data, buffer, _cipher);
        _plain.Write(fullPath, buffer.ToArray());
    }

    public byte[] Read(string fullPath)
    {
        var file = new MemoryStream(_plain.Read(fullPath));
        var format = new BinaryReader(file).ReadInt32();
        if (format == BinaryFormatVersion)
            return AES.Decrypt(file, (int)(file.Length - file.Position), _cipher);

        Log.Error($"{fullPath}: File version mismatch: loadedVersion={format}, currentVersion={BinaryFormatVersion}");
        return [];
    }
}
