/*
 * Checks that a stored profile survives the way into the game contexts and back. Restore sets up
 * the contexts and runs the serializers over a profile; Save runs them the other way, into a
 * profile the test chooses. A new target shows what the contexts hold, while a filled one shows
 * what a save leaves alone. Whole profiles are compared as bytes through Encode, and Played builds
 * a new one on each call, so a test may change its own freely.
 */
using Mosslight.Harness;

namespace Mosslight.Game.Tests.Shell;

public sealed class ProfileMappingTests : IDisposable
{
    private const int LevelId = 3;

    private readonly TestEngine _engine = new();
    private readonly EcsContexts _contexts = new();
    /// <summary>
    /// Shared by both modules, so the list shows the order in which they were restored.
    /// </summary>
    private readonly List<string> _restoredModules = [];
    private readonly IProfileDataSerializer[] _serializers;

    public ProfileMappingTests()
    {
        var (models, profile) = (new ModelsCacheService(null!), new PlayerProfileService());
        models.AddList([new LevelModel { Id = LevelId, CharactersSpawn = null! }], level => level.Id);
        var levels = new LevelsService(models, profile);
        // The profile is initialized before the levels, which are built on it, and the level is
        // chosen last, once its model has been added.
        profile.Initialize();
        levels.Initialize();
        levels.SetLevel(LevelId);

        // The late module stands first, so the expected order, early before late, can come from
        // Order but not from this array.
        IModuleMissionSerializer[] modules =
        [
            new Module<LateRecord>(SerializationOrder.GameModule, _restoredModules),
            new Module<EarlyRecord>(SerializationOrder.SharedModule, _restoredModules),
        ];
        _serializers =
            [
                new PersistentEcsSerializer(_contexts),
                new MissionEcsSerializer(_contexts, levels, modules, new PurchaseReceipts()),
            ];
    }

    /// <summary>
    /// Null until Restore has initialized the contexts, so a test has to restore before it uses
    /// this.
    /// </summary>
    private GameContext Game => _contexts.GameContext!;

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Everything_that_was_restored_is_saved_again_as_it_was()
    {
        Restore(Played());

        // The target is new, so the played values found in it afterwards can have come only from
        // the contexts.
        var saved = Save(new PlayerProfileData());

        Assert.Equal([nameof(EarlyRecord), nameof(LateRecord)], _restoredModules);
        Assert.Equal(
            [typeof(EarlyRecord), typeof(LateRecord)], saved.Missions[0]!.ModuleData!.Select(record => record.GetType()));
        // This comes after the checks on module data, which Encode clears. Equal bytes also need
        // Clock.UtcNow to stand still, as Played reads it on each call.
        Assert.Equal(Encode(Played()), Encode(saved));
    }

    /// <summary>
    /// The second argument names the context flag where it differs from the stored field:
    /// AvailableOffers is looked up as isOffersAvailable, but DailyBonusUnlocked as
    /// isDailyBonusUnlocked.
    /// </summary>
    [Theory]
    [InlineData("DailyBonusUnlocked")]
    [InlineData("AvailableOffers", "OffersAvailable")]
    [InlineData("BottomAvailableShow")]
    [InlineData("QuestAvailableShow")]
    [InlineData("SettingsAvailableShow")]
    [InlineData("SceneOverlaysAvailableShow", "SceneOverlayAvailableShow")]
    [InlineData("QuestsUnlocked", "QuestUnlocked")]
    [InlineData("BuildingUpgrades", "BuildingUpgradesEnabled")]
    [InlineData("TutorialPassed")]
    [InlineData("AppliedGDPR")]
    [InlineData("IsPurchasedNoAds", "NoAdsPurchased")]
    [InlineData("RateUsShowed")]
    [InlineData("SettingsChanged")]
    [InlineData("MusicEnabled")]
    [InlineData("SoundEnabled")]
    public void A_stored_switch_is_one_flag_of_the_context(string field, string? flag = null)
    {
        // Saving is allowed in the profile itself, because the test ends with a save that has to
        // write the contexts back.
        var profile = new PlayerProfileData { System = { AllowEcsSerialization = true } };
        ReflectionUtils.SetFieldOrPropertyValue(field, profile.Player, true);

        Restore(profile);

        Assert.True(ReflectionUtils.GetFieldOrPropertyValue<bool>($"is{flag ?? field}", Game));
        var saved = Save(new PlayerProfileData()).Player;
        // Collects the names of all player properties that are true, so a field that also turns on
        // a second switch fails, as does one that gets lost. Properties that are not switches
        // never match.
        Assert.Equal([field], typeof(PersistentData).GetProperties().Where(p => p.GetValue(saved) is true).Select(p => p.Name));
    }

    [Fact]
    public void A_cycle_that_was_running_is_still_in_progress()
    {
        Restore(Played());

        // Building 1 was stored with a timer at 32 of 60 and building 2 with none. The flag has no
        // field of its own in the record, so it must be worked out on restore.
        Assert.True(Game.GetBuildingByNumber(1)!.isProductionInProgress);
        Assert.False(Game.GetBuildingByNumber(2)!.isProductionInProgress);
    }

    [Fact]
    public void What_this_build_cannot_use_is_skipped_with_a_warning_and_legacy_records_are_kept()
    {
        var profile = Played();
        profile.Player.Managers = [new ManagerData()];
        // The value 9 is cast in as a kind that the restore cannot use. It stands first, so the
        // second item proves that restoring goes on after the skipped one.
        profile.Player.AdsItems = [new() { Type = (AdsItemType)9 }, new() { Type = AdsItemType.FreeSoftCurrencyByAds }];

        Restore(profile);

        Assert.Equal((2, true, 2), (_engine.Log.Warnings.Count(), Game.isFreeSoftCurrencyByAds, Game.GetCountBuildings()));
        // The save goes into the same profile that was restored, so the manager remains only if
        // the serializers leave that list alone.
        Assert.Single(Save(profile).Player.Managers!);
    }

    [Fact]
    public void While_saving_is_not_allowed_the_stored_state_stays()
    {
        Restore(Played());
        // Zero differs from the stored 10 and 10^40, so a save that wrote the currencies in spite
        // of the ban would show.
        Game.ReplaceHardCurrency(0);
        Game.ReplaceSoftCurrency(0);
        Game.isAllowSerialization = false;

        var saved = Save(Played());

        // The ban itself does reach the profile. It is then set back to true, so that everything
        // else can be compared with an untouched profile in one step.
        Assert.False(saved.System.AllowEcsSerialization);
        saved.System.AllowEcsSerialization = true;
        Assert.Equal(Encode(Played()), Encode(saved));
    }

    [Fact]
    public void A_step_passed_while_saving_is_off_reaches_the_profile_only_with_the_next_allowed_save()
    {
        var (profile, progress) = (Played(), new TutorialProgressController(_contexts, new PlayerProfileService()));
        Restore(profile);
        Game.isAllowSerialization = false;

        progress.PassStep(40);
        Save(profile);
        Assert.Equal([13], profile.Player.TutorialStepsPassed);

        Game.isAllowSerialization = true;
        Save(profile);
        // Step 41 is passed with no save after it. Its absence from the list shows that the
        // profile does not share the live list of steps.
        progress.PassStep(41);
        Assert.Equal([13, 40], profile.Player.TutorialStepsPassed);
    }

    [Fact]
    public void A_change_of_level_carries_over_the_boosters_only()
    {
        Restore(Played());
        var next = new PlayerProfileData();

        _serializers.ForEach(serializer => serializer.TransferData(next));

        // The played profile also had currencies, buildings, quests and ads items. None of them
        // may appear here: the result must equal a default profile with the two boosters in slot
        // 0.
        Assert.Equal(Encode(new PlayerProfileData { Missions = { [0] = new() { Boosters = Boosters() } } }), Encode(next));
    }

    /// <summary>
    /// One booster runs on a timer at 30 of 60 and the other is endless and has none, so both forms
    /// make the round trip.
    /// </summary>
    private static BoosterData[] Boosters() =>
    [
        new() { ViewId = "double", Value = 2, Duration = 60, IsMultiply = true, ViewCount = 3, Timer = Timer(30) },
        new() { ViewId = "for ever", Value = 5, IsInfinitive = true },
    ];

    /// <summary>
    /// Used for both the player and the mission. The second item has no timer, so an absent timer
    /// must come back absent.
    /// </summary>
    private static AdsItemData[] AdsItems() =>
        [new() { Type = AdsItemType.FreeChestByAds, Timer = Timer(31) }, new() { Type = AdsItemType.FreeTimeRewindByAds }];

    private static TimerData Timer(float current) => new() { Current = current, Max = 60 };

    // No two numbers are equal, so a value that lands in the wrong field shows.
    private static PlayerProfileData Played() => new()
    {
        System = { AllowEcsSerialization = true },
        Player = new PersistentData
        {
            SerializationTime = Clock.UtcNow,
            HardCurrency = 10,
            StarterPackAvailable = true,
            LeftTimeStarterPackOffer = 120.5f,
            CountShowedAds = 11,
            DailyBonus = new DailyBonusData { Id = 12, DateTime = DateTime.UnixEpoch },
            TutorialStepsPassed = [13],
            QuestAdViewsCount = 14,
            AdsItems = AdsItems(),
        },
        MissionLevelIds = { [0] = LevelId },
        Missions = { [0] = PlayedMission() },
    };

    /// <summary>
    /// 10^40 is beyond a long and not exact as a double, and 300 does not fit a byte, so a narrower
    /// type on the way would change the bytes. Module data is listed late first, whereas a save
    /// gives it early first.
    /// </summary>
    private static MissionData PlayedMission() => new()
    {
        SerializationTime = Clock.UtcNow,
        SoftCurrency = BigInteger.Pow(10, 40),
        CompletedQuests = [15],
        EarnedPie = 16,
        EarnedSoft = 17,
        SpentSoft = 18,
        QuestIntParams = new() { ["a"] = 19 },
        QuestDoubleParams = new() { ["b"] = 20 },
        QuestBigIntParams = new() { ["c"] = 21 },
        Buildings =
        [
            new() { Number = 1, UpgradeCount = 300, AccumulatedProduct = 22, Opened = true, Timer = Timer(32) },
            new() { Number = 2, EarnedProduction = 23, CollectedPower = 24, RequiredPower = 25, IsOpening = true,
                Automation = true },
        ],
        Characters = [new() { LogicPosition = new Vector2(26, 27), CharacterSpeedVariationMult = 1.1f, ModelId = "mossling" }],
        Boosters = Boosters(),
        AdsItems = AdsItems(),
        BoughtHyperUpgrades = ["faster"],
        GlobalSpeedMultiplier = 0.9f,
        CharacterPowerUpgrade = 6,
        CharacterAngryChanceUpgrade = 7,
        CharacterMaxCountUpgrade = 8,
        ModuleData = [new LateRecord(), new EarlyRecord()],
    };

    // The module records of these tests have no tags, so they are compared apart.
    private static byte[] Encode(PlayerProfileData profile)
    {
        // The null check covers a profile with no mission in slot 0. The clearing is done on the
        // caller's object and not on a copy.
        profile.Missions[0]?.ModuleData = null;
        return VersionedSerializable.SerializeStatic(profile, debugMarkers: true);
    }

    private void Restore(PlayerProfileData profile)
    {
        // The contexts are set up first because the serializers write into them. The array then
        // puts the player's data before the mission's.
        _contexts.InitializeGameContexts();
        _serializers.ForEach(serializer => serializer.Deserialize(profile, LevelType.Campaign));
    }

    /// <summary>
    /// The serializers fill the given object in turn, and the same instance is returned. Whatever
    /// they do not write keeps the value it had.
    /// </summary>
    private PlayerProfileData Save(PlayerProfileData profile)
    {
        _serializers.ForEach(serializer => serializer.Serialize(profile));
        return profile;
    }

    /// <summary>
    /// A minimal game module: saving gives a new empty record, and restoring notes the name of the
    /// record's run-time type, so just types and their order are under test.
    /// </summary>
    private sealed class Module<T>(SerializationOrder order, List<string> restored) : IModuleMissionSerializer
        where T : ModuleMissionData, new()
    {
        public Type DataType => typeof(T);

        public SerializationOrder Order => order;

        public ModuleMissionData Serialize() => new T();

        public void Deserialize(ModuleMissionData data) => restored.Add(data.GetType().Name);
    }

    /// <summary>
    /// Not sealed, because LateRecord derives from it. A late record is therefore also an early
    /// one, and telling them apart takes the exact type from GetType.
    /// </summary>
    private class EarlyRecord : ModuleMissionData
    {
        public override short Version => 1;

        protected override void WriteData(BinaryWriter writer)
        {
        }

        protected override void ReadData(BinaryReader reader, short loadedVersion)
        {
        }
    }

    private sealed class LateRecord : EarlyRecord;
}
