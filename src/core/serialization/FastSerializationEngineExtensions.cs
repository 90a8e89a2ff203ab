/*
 * Stores vectors and colors as bare components, with no count, flag or tag around them. Each Write
 * hands its components to WriteEach, and the matching Read passes as many reads to the
 * constructor. C# evaluates arguments left to right, so argument order is stream order, and both
 * sides must change together.
 */
namespace LibCore.Serialization;

public static class FastSerializationEngineExtensions
{
    /// <summary>
    /// Two floats, 8 bytes in all; the integer vectors below use 4-byte integers instead.
    /// </summary>
    public static void Write(this BinaryWriter writer, Vector2 value) => WriteEach(writer.Write, value.X, value.Y);

    public static void Write(this BinaryWriter writer, Vector3 value) => WriteEach(writer.Write, value.X, value.Y, value.Z);

    public static void Write(this BinaryWriter writer, Vector2Int value) => WriteEach(writer.Write, value.X, value.Y);

    public static void Write(this BinaryWriter writer, Vector3Int value) => WriteEach(writer.Write, value.X, value.Y, value.Z);

    public static void Write(this BinaryWriter writer, Color value) =>
        WriteEach(writer.Write, value.R, value.G, value.B, value.A);

    /// <summary>
    /// Components are single bytes here, so the value takes 4 bytes where a Color takes 16.
    /// </summary>
    public static void Write(this BinaryWriter writer, Color32 value) =>
        WriteEach(writer.Write, value.R, value.G, value.B, value.A);

    public static Vector2 ReadVector2(this BinaryReader reader) => new(reader.ReadSingle(), reader.ReadSingle());

    public static Vector3 ReadVector3(this BinaryReader reader) =>
        new(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());

    public static Vector2Int ReadVector2Int(this BinaryReader reader) => new(reader.ReadInt32(), reader.ReadInt32());

    public static Vector3Int ReadVector3Int(this BinaryReader reader) =>
        new(reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32());

    public static Color ReadColor(this BinaryReader reader) =>
        new(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());

    public static Color32 ReadColor32(this BinaryReader reader) =>
        new(reader.ReadByte(), reader.ReadByte(), reader.ReadByte(), reader.ReadByte());

    /// <summary>
    /// T follows from the components and selects the BinaryWriter overload, so a change of
    /// component type silently changes the stored width.
    /// </summary>
    private static void WriteEach<T>(Action<T> write, params ReadOnlySpan<T> components)
    {
        foreach (var component in components)
            write(component);
    }
}
