/*
 * Saves and restores the player's currency, settings, unlocked interface parts, purchases,
 * tutorial steps, daily bonus, split tests and ad items. WriteData and ReadData share one fixed
 * order, in which retired fields keep their places among the live ones, so the position of a
 * property in the class says nothing about its position in the file. Lists still in use are read
 * without their null elements, while those of retired features are read as they stand.
 * PlayerProfileData embeds one instance and refuses to load without it.
 */
namespace Serialization;

/// <summary>What the player keeps from level to level.</summary>
public sealed class PersistentData : ProfileRecord
{
    /// <summary>
    /// Not nullable, so a record that was never stamped holds DateTime.MinValue rather than null.
    /// </summary>
    public DateTime SerializationTime { get; set; }
    public double HardCurrency { get; set; }
    public bool SettingsChanged { get; set; }
    /// <summary>
    /// The flags have no initializers, so a new record starts with music and sound off until
    /// something sets them.
    /// </summary>
    public bool MusicEnabled { get; set; }
    public bool SoundEnabled { get; set; }
    public bool DailyBonusUnlocked { get; set; }
    public bool StarterPackAvailable { get; set; }
    /// <summary>
    /// Nullable, so that having no remaining time on record stays distinct from having 0 left.
    /// </summary>
    public float? LeftTimeStarterPackOffer { get; set; }
    public bool AvailableOffers { get; set; }
    public bool BottomAvailableShow { get; set; }
    public bool QuestAvailableShow { get; set; }
    public bool SettingsAvailableShow { get; set; }
    public bool SceneOverlaysAvailableShow { get; set; }
    public bool QuestsUnlocked { get; set; }
    public bool BuildingUpgrades { get; set; }
    public bool TutorialPassed { get; set; }
    public bool RateUsShowed { get; set; }
    public bool AppliedGDPR { get; set; }
    public int CountShowedAds { get; set; }
    public bool IsPurchasedNoAds { get; set; }
    public DailyBonusData? DailyBonus { get; set; }
    public List<int>? TutorialStepsPassed { get; set; }
    public SplitTestData[]? SplitTests { get; set; }
    public int QuestAdViewsCount { get; set; }
    public AdsItemData[]? AdsItems { get; set; }

    // The game no longer uses these; they are written back as they were read.
    public double PieCurrency { get; set; }
    public bool BottomX2AnimationAvailableShow { get; set; }
    public bool IncreaseFarmMultiplierAnimationAvailableShow { get; set; }
    public bool NewAnimalAnimationAvailableShow { get; set; }
    public bool NewAnimalSkinAnimationAvailableShow { get; set; }
    public bool AutoChangedNewAnimalAnimation { get; set; }
    /// <summary>
    /// Elements may be null here, unlike those of SplitTests and AdsItems, because ReadData does
    /// not filter the arrays of retired records.
    /// </summary>
    public ManagerData?[]? Managers { get; set; }
    public CollectionData?[]? Collections { get; set; }
    public CollectionItemData?[]? Items { get; set; }
    public bool IsManagerUpgradePriceDiscount { get; set; }
    public BonusLevelFreeAttemptData?[]? FreeBonusLvlsAttempts { get; set; }
    public UpgradeMode UpgradeMode { get; set; }

    protected override void WriteData(BinaryWriter writer)
    {
        writer.Write(SerializationTime);
        // Retired, yet it keeps its eight bytes ahead of HardCurrency. Both are doubles, so if
        // only this write were dropped, the reader would take the hard currency for pie.
        writer.Write(PieCurrency);
        writer.Write(HardCurrency);
        writer.Write(SettingsChanged);
        writer.Write(MusicEnabled);
        writer.Write(SoundEnabled);
        writer.Write(DailyBonusUnlocked);
        writer.Write(StarterPackAvailable);
        writer.Write(LeftTimeStarterPackOffer);
        writer.Write(AvailableOffers);
        writer.Write(BottomAvailableShow);
        writer.Write(QuestAvailableShow);
        writer.Write(SettingsAvailableShow);
        writer.Write(SceneOverlaysAvailableShow);
        writer.Write(QuestsUnlocked);
        writer.Write(BuildingUpgrades);
        writer.Write(TutorialPassed);
        writer.Write(RateUsShowed);
        writer.Write(BottomX2AnimationAvailableShow);
        writer.Write(IncreaseFarmMultiplierAnimationAvailableShow);
        writer.Write(NewAnimalAnimationAvailableShow);
        writer.Write(NewAnimalSkinAnimationAvailableShow);
        writer.Write(AppliedGDPR);
        writer.Write(CountShowedAds);
        writer.Write(IsPurchasedNoAds);
        writer.Write(AutoChangedNewAnimalAnimation);
        writer.Write(DailyBonus);
        writer.Write(TutorialStepsPassed);
        writer.Write(Managers);
        writer.Write(SplitTests);
        writer.Write(QuestAdViewsCount);
        writer.Write(Collections);
        writer.Write(Items);
        writer.Write(IsManagerUpgradePriceDiscount);
        writer.Write(FreeBonusLvlsAttempts);
        writer.Write(AdsItems);
        writer.WriteEnum(UpgradeMode);
    }

    protected override void ReadData(BinaryReader reader, short loadedVersion)
    {
        SerializationTime = reader.ReadDateTime();
        PieCurrency = reader.ReadDouble();
        HardCurrency = reader.ReadDouble();
        SettingsChanged = reader.ReadBoolean();
        MusicEnabled = reader.ReadBoolean();
        SoundEnabled = reader.ReadBoolean();
        DailyBonusUnlocked = reader.ReadBoolean();
        StarterPackAvailable = reader.ReadBoolean();
        LeftTimeStarterPackOffer = reader.ReadSingleNullable();
        AvailableOffers = reader.ReadBoolean();
        BottomAvailableShow = reader.ReadBoolean();
        QuestAvailableShow = reader.ReadBoolean();
        SettingsAvailableShow = reader.ReadBoolean();
        SceneOverlaysAvailableShow = reader.ReadBoolean();
        QuestsUnlocked = reader.ReadBoolean();
        BuildingUpgrades = reader.ReadBoolean();
        TutorialPassed = reader.ReadBoolean();
        RateUsShowed = reader.ReadBoolean();
        // The four retired flags still have to be read, as each takes one byte. With one read
        // missing, CountShowedAds would start a byte early: an AppliedGDPR of true (01) and a
        // count of 5 (05 00 00 00) would load as 01 05 00 00, which is 1281.
        BottomX2AnimationAvailableShow = reader.ReadBoolean();
        IncreaseFarmMultiplierAnimationAvailableShow = reader.ReadBoolean();
        NewAnimalAnimationAvailableShow = reader.ReadBoolean();
        NewAnimalSkinAnimationAvailableShow = reader.ReadBoolean();
        AppliedGDPR = reader.ReadBoolean();
        CountShowedAds = reader.ReadInt32();
        IsPurchasedNoAds = reader.ReadBoolean();
        AutoChangedNewAnimalAnimation = reader.ReadBoolean();
        // May come back as null without an exception, whereas PlayerProfileData rejects a missing
        // PersistentData.
        DailyBonus = reader.Read<DailyBonusData>();
        TutorialStepsPassed = reader.ReadInt32List();
        // Uses ReadArray instead of ReadPresent, so null elements keep their index and are written
        // back in place.
        Managers = reader.ReadArray<ManagerData>();
        // Filters out null elements, so the next save holds a shorter array: four entries with one
        // null are written back as three.
        SplitTests = ReadPresent<SplitTestData>(reader, nameof(SplitTests));
        QuestAdViewsCount = reader.ReadInt32();
        Collections = reader.ReadArray<CollectionData>();
        Items = reader.ReadArray<CollectionItemData>();
        IsManagerUpgradePriceDiscount = reader.ReadBoolean();
        FreeBonusLvlsAttempts = reader.ReadArray<BonusLevelFreeAttemptData>();
        AdsItems = ReadPresent<AdsItemData>(reader, nameof(AdsItems));
        UpgradeMode = reader.ReadEnum<UpgradeMode>();
    }
}
