namespace Mosslight.Harness;

/// <summary>Profiles to start a <see cref="HeadlessGame"/> from.</summary>
public static class Saves
{
    private static readonly int[] FirstSteps = [1, 2, 3, 4, 5, 6, 7];

    /// <summary>
    /// A player past the tutorial whom nothing interrupts: no talk, offers, daily bonus or rating prompt, and the district does
    /// not end when it is finished. Switch on what a test needs through <see cref="With"/>.
    /// </summary>
    /// <param name="opened">How many buildings, from number 1 up, are open.</param>
    /// <param name="automated">Whether those collect their coins themselves.</param>
    public static PlayerProfileData Veteran(
        int level = 1, int opened = 0, double coins = 0, double gems = 0, bool automated = false)
    {
        var save = PlayerProfileService.CreateNew();
        save.System.AllowEcsSerialization = true;
        save.Player = new PersistentData
        {
            SerializationTime = ManualClock.Start.UtcDateTime,
            HardCurrency = gems,
            TutorialPassed = true,
            TutorialStepsPassed = [.. FirstSteps, ArrivalStep(level), ClosingStep(level)],
            BottomAvailableShow = true,
            QuestAvailableShow = true,
            SettingsAvailableShow = true,
            SceneOverlaysAvailableShow = true,
            BuildingUpgrades = true,
            RateUsShowed = true,
        };
        save.SetMissionLevelId(LevelType.Campaign, level);
        save.SetMission(LevelType.Campaign, new MissionData
        {
            SoftCurrency = new BigInteger(coins),

            // In every district, building n is automated by the upgrade 10n + 1.
            BoughtHyperUpgrades =
                [.. Enumerable.Range(1, automated ? opened : 0).Select(number => $"Building_{number}_{number}1")],
            Buildings =
            [
                .. Enumerable.Range(1, opened).Select(number =>
                    new BuildingData { Number = (byte)number, UpgradeCount = 1, Opened = true, Automation = automated }),
            ],
        });
        return save;
    }

    /// <summary>
    /// A player with the bakery, the farm and the windmill at work, the first two at their highest level, so that an offer of
    /// levels can only be for the windmill.
    /// </summary>
    public static PlayerProfileData WindmillToLevelUp(bool offers) => Veteran(opened: 3).With((player, mission) =>
    {
        player.AvailableOffers = offers;
        foreach (var building in mission.Buildings!.Where(building => building.Number != 3))
            building.UpgradeCount = short.MaxValue;
    });

    /// <summary>The tutorial step that greets the player in a district.</summary>
    public static int ArrivalStep(int level) => level * 100 + 1;

    /// <summary>The tutorial step that ends a district and moves on to the next.</summary>
    public static int ClosingStep(int level) => level * 100 + 2;

    public static PlayerProfileData With(this PlayerProfileData save, Action<PersistentData, MissionData> change)
    {
        change(save.Player, save.GetOrCreateMission(LevelType.Campaign));
        return save;
    }
}
