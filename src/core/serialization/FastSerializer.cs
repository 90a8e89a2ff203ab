using System.Text;

namespace LibCore.Serialization;

/// <summary>
/// Reads and writes a stream of the binary record format: a 16-bit header and one root record, all little-endian.
/// Every failure comes out as a <see cref="BinSerializationException"/>, and a stream that is passed in gets closed.
/// </summary>
public static class FastSerializer
{
    public const ushort Version = 1;

    private const int InitialBufferSize = 512;

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private static ClassTagRegistry? _registry;

    private static ClassTagRegistry Registry => _registry ??= BuildRegistry();

    /// <summary>Scans the libraries for class tags, which otherwise happens when the first tag is needed.</summary>
    public static void Init(bool force = false)
    {
        if (force || _registry is null)
            _registry = BuildRegistry();
    }

    public static byte[] SerializeStatic<T>(T? obj) where T : class, IFastSerializable =>
        ToBytes(writer => writer.Write(obj));

    public static void SerializeStatic<T>(Stream stream, T? obj) where T : class, IFastSerializable =>
        WriteStream(stream, writer => writer.Write(obj));

    public static byte[] SerializeAbstract(IAbstractSerializable? obj) => ToBytes(writer => writer.WriteAbstract(obj));

    public static void SerializeAbstract(Stream stream, IAbstractSerializable? obj) =>
        WriteStream(stream, writer => writer.WriteAbstract(obj));

    public static T? DeserializeStatic<T>(byte[] bytes) where T : class, IFastSerializable, new() =>
        DeserializeStatic<T>(new MemoryStream(bytes));

    public static T? DeserializeStatic<T>(Stream stream) where T : class, IFastSerializable, new() =>
        ReadStream(stream, reader => reader.Read<T>());

    public static T? DeserializeAbstract<T>(byte[] bytes) where T : class, IAbstractSerializable =>
        DeserializeAbstract<T>(new MemoryStream(bytes));

    public static T? DeserializeAbstract<T>(Stream stream) where T : class, IAbstractSerializable =>
        ReadStream(stream, reader => reader.ReadAbstract<T>());

    public static void WriteTypeData(BinaryWriter writer, Type type) => writer.Write(Registry.TagOf(type));

    public static Type ReadTypeData(BinaryReader reader) => Registry.ClassOf(reader.ReadGuid());

    internal static void CheckHeader(int header)
    {
        if (header != Version)
            throw new BinSerializationException($"Version mismatch: required {Version} but found {header}");
    }

    private static ClassTagRegistry BuildRegistry() => new(AppDomain.CurrentDomain.GetAllTypes(
        type => type.IsClass && type.IsAssignableTo(typeof(IAbstractSerializable)), AssemblyUtils.OwnAssemblies));

    private static byte[] ToBytes(Action<BinaryWriter> writeRoot)
    {
        var buffer = new MemoryStream(InitialBufferSize);
        WriteStream(buffer, writeRoot, keepFormatFailures: true);
        return buffer.ToArray();
    }

    /// <param name="keepFormatFailures">
    /// Lets a failure that is already the format's own pass as it is; the stream forms wrap every failure.
    /// </param>
    private static void WriteStream(Stream stream, Action<BinaryWriter> writeRoot, bool keepFormatFailures = false)
    {
        try
        {
            using var writer = new BinaryWriter(stream, StrictUtf8);
            writer.Write(Version);
            writeRoot(writer);
        }
        catch (BinSerializationException) when (keepFormatFailures)
        {
            throw;
        }
        catch (Exception exception)
        {
            throw new BinSerializationException(exception.Message, exception);
        }
    }

    private static T ReadStream<T>(Stream stream, Func<BinaryReader, T> readRoot)
    {
        try
        {
            using var reader = new BinaryReader(stream);
            stream.Position = 0;
            CheckHeader(reader.ReadInt16());
            return readRoot(reader);
        }
        catch (Exception exception)
        {
            throw new BinSerializationException(exception.Message, exception);
        }
    }
}
