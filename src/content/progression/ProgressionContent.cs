/*
 * Registers the tutorial chapters, the daily bonus table, the reward notices and the chest art as
 * factories, which leaves reading the files to the moment the catalogue calls them.
 */
namespace Mosslight.Content.Progression;

public static class ProgressionContent
{
    public static void Register(AssetCatalog catalog)
    {
        catalog.Add(TutorialController.TutorialConfigKey, TutorialFiles.Load);
        catalog.Add(DailyBonusController.DailyBonusConfigKey, () => DataFile.Read<DailyBonusConfig>("balance/daily_bonus.json"));
        catalog.Add(RewardViewsHolder.AssetName, () => new RewardViewsHolder { Item = RewardNotices.Descriptions() });
        ChestArt.Register(catalog);
    }
}
