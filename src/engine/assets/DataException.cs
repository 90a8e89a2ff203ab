namespace Mosslight.Engine.Assets;

/// <summary>A fault in a data file, told so that its author can find it.</summary>
public sealed class DataException(string file, string? place, string problem)
    : Exception(place is null ? $"{file}: {problem}" : $"{file}, {place}: {problem}")
{
    /// <summary>Where in the file the fault is, such as "line 3 ($.plots[2])", or null for the file as a whole.</summary>
    public string? Place => place;
}
