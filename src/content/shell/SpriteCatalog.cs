/*
 * Registers one atlas for each folder under the address "Atlas/" plus its name, and an index that
 * leads from a sprite's name to that address. The factories do the loading only when an asset is
 * asked for.
 */
namespace Mosslight.Content.Shell;

/// <summary>Makes every picture under assets/icons loadable by its name: each folder is an atlas.</summary>
public static class SpriteCatalog
{
    public static void Register(AssetCatalog catalog)
    {
        var folders = Directory.GetDirectories(DataFile.PathOf("icons")).Select(path => Path.GetFileName(path)).ToArray();
        foreach (var folder in folders)
            catalog.Add(AddressOf(folder), () => SpriteAtlas.FromFolder(folder));

        // ToDictionary throws on a repeated key, so a picture's name must be unique across all the
        // folders, not just within its own. The failure would appear when this index is built, not
        // at registration.
        catalog.Add(CatalogAssetProvider.AtlasConfigName, () => new AtlasInfoConfig(folders
            .SelectMany(folder => SpriteAtlas.FromFolder(folder).All, (folder, sprite) => (sprite.Name, Atlas: AddressOf(folder)))
            .ToDictionary(entry => entry.Name, entry => new AtlasDesc(IsEngineAtlas: true, entry.Atlas))));
    }

    private static string AddressOf(string folder) => $"Atlas/{folder}";
}
