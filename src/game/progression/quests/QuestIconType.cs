/*
 * Names the quest icons and maps each to its sprite. An active icon gets a suffix, so CollectSoft
 * gives "Quest_icon_Soft" or "Quest_icon_Soft_active".
 */
namespace Models.Quests;

/// <summary>
/// The numbers are explicit, so reordering the members does not change their values.
/// </summary>
public enum QuestIconType
{
    AddManager = 0,
    AutomateFarm = 1,
    CollectCards = 2,
    PurchaseFarm = 3,
    CollectHard = 4,
    CollectPie = 5,
    CollectSoft = 6,
    UpgradeCard = 7,
    UpgradeFarm = 8,
    UpgradeManager = 9,
}

public static class QuestTypeExtensions
{
    public static string GetQuestIconName(this QuestIconType type, bool isActive)
    {
        // The arm for an inactive UpgradeManager must stand before the shared one. An active
        // UpgradeManager falls through to the farm's sprite and ends as
        // "Quest_icon_upgrade_Farm_active". A value without an arm throws.
        var sprite = type switch
        {
            QuestIconType.AddManager => "Quest_icon_Add_manager",
            QuestIconType.AutomateFarm => "Quest_icon_Automate",
            QuestIconType.CollectCards => "Quest_icon_cards",
            QuestIconType.PurchaseFarm => "Quest_icon_Farm",
            QuestIconType.CollectHard => "Quest_icon_Hard",
            QuestIconType.CollectPie => "Quest_icon_Rosette",
            QuestIconType.CollectSoft => "Quest_icon_Soft",
            QuestIconType.UpgradeCard => "Quest_icon_upgrade_card",
            QuestIconType.UpgradeManager when !isActive => "Quest_icon_Upgrade_manager",
            QuestIconType.UpgradeFarm or QuestIconType.UpgradeManager => "Quest_icon_upgrade_Farm",
            _ => throw new ArgumentException($"No reference image for type {type}"),
        };
        return isActive ? $"{sprite}_active" : sprite;
    }
}
