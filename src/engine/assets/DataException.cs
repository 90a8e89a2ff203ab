namespace Mosslight.Engine.Assets;

/// <summary>A fault in a data file, told so that its author can find it.</summary>
public sealed class DataException(string file, string? place, string problem)
    : Exception(place is null ? $"{file}: {problem}" : $"{file}, {place}: {problem}");
