namespace Serialization;

/// <summary>
/// A record of the profile file. Players' saves depend on the order and width of every field, so a change of layout needs a
/// new <see cref="Version"/> and a reader for the old one.
/// </summary>
public abstract class ProfileRecord : VersionedSerializable
{
    public override short Version => 1;

    /// <summary>Reads a list of records without its null elements.</summary>
    protected static T[]? ReadPresent<T>(BinaryReader reader) where T : class, IFastSerializable, new() =>
        reader.ReadList<T>()?.SelectNotNull().ToArray();
}
