namespace Mosslight.Engine.Assets;

/// <summary>Points at a catalog asset from a config record without loading it.</summary>
public record AssetReference(string? AssetGuid);
