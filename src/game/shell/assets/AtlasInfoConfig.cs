namespace Models;

/// <summary>Where a sprite lies: in an engine atlas, or in a sheet that loads as an array of sprites.</summary>
public readonly record struct AtlasDesc(bool IsEngineAtlas, string AtlasName);

/// <summary>Which atlas holds which sprite.</summary>
public sealed class AtlasInfoConfig(IReadOnlyDictionary<string, AtlasDesc> atlasInfo)
{
    public IReadOnlyDictionary<string, AtlasDesc> AtlasInfo => atlasInfo;

    public bool TryGetAtlas(string spriteName, out AtlasDesc atlas) => atlasInfo.TryGetValue(spriteName, out atlas);
}
