/*
 * Adds the tuning data to the asset catalog as factories, each of which reads its JSON or CSV
 * files only when it is called. The folders of the levels, however, are listed during
 * registration.
 */
namespace Mosslight.Content.Balance;

/// <summary>The tuning data under assets/balance.</summary>
public static class BalanceContent
{
    private const string LevelsFolder = "balance/levels";

    /// <summary>One folder for each level, as paths relative to assets/.</summary>
    public static IEnumerable<string> LevelFolders => Directory.GetDirectories(DataFile.PathOf(LevelsFolder))
        .Select(path => $"{LevelsFolder}/{Path.GetFileName(path)}")
        .Order(StringComparer.Ordinal);

    public static void Register(AssetCatalog catalog)
    {
        catalog.Add(PlayerHolder.AssetName, () => new PlayerHolder { Item = DataFile.Read<PlayerModel>("balance/player.json") });
        catalog.Add(
            BoostersHolder.AssetName,
            () => new BoostersHolder { Item = DataFile.Read<BoosterModel[]>("balance/boosters.json") });
        catalog.Add(
            GlobalConstantsHolder.AssetName,
            () => new GlobalConstantsHolder { Item = DataFile.Read<GlobalConstants>("balance/global_constants.json") });

        // The path serves both as the asset's name and as the folder that LevelBalance.Read opens,
        // so a new folder becomes a level without any change here.
        foreach (var folder in LevelFolders)
            catalog.Add(folder, () => new LevelHolder { Item = LevelBalance.Read(folder) }, nameof(AssetLabel.Levels));
    }
}
