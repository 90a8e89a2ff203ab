namespace Serialization;

/// <summary>
/// A record of the profile file. Players' saves depend on the order and width of every field, so a change of layout needs a
/// new <see cref="Version"/> and a reader for the old one.
/// </summary>
public abstract class ProfileRecord : VersionedSerializable
{
    public override short Version => 1;

    /// <summary>Reads a list of records without its absent elements, which it names in a warning.</summary>
    protected static T[]? ReadPresent<T>(BinaryReader reader, string list) where T : class, IFastSerializable, new() =>
        WithoutAbsent(reader.ReadList<T>(), list)?.ToArray();

    /// <summary>The elements that are present; the list's name goes into a warning when any are not.</summary>
    protected static IEnumerable<T>? WithoutAbsent<T>(IReadOnlyCollection<T?>? elements, string list) where T : class
    {
        if (elements is null)
            return null;

        var absent = elements.Count(element => element is null);
        if (absent > 0)
            Log.Warning($"The saved list {list} held {absent} absent {typeof(T).Name} records, which were left out.");
        return elements.SelectNotNull();
    }
}
