/*
 * Fixes the byte layout of the profile and its nested records by comparing serializer output with
 * hex tables. A table lists a record's fields in stored order, with the bytes of an untouched
 * field and those of a sample value. CheckLayout sets one field per round, builds the expected
 * bytes from the table, and checks the writer before the reader. Small helpers such as Int32 and
 * Records make rows for common field types, and Body supplies the bytes of nested records.
 */
using Mosslight.Harness;

namespace Mosslight.Game.Tests.Shell;

/// <summary>Players' saves depend on these bytes. A failure here is mended in the record, never in the table.</summary>
public sealed class ProfileLayoutTests
{
    /// <summary>
    /// Begin and End frame the records because Encode asks for debug markers.
    /// </summary>
    private const string Begin = "BEBEBEBE 0100";
    private const string End = "DFDFDFDF";
    /// <summary>
    /// Stands where the count would be when a list is null. An empty list has the count Zeros4
    /// instead, as the ModuleData row shows.
    /// </summary>
    private const string Absent = "FFFFFFFF";
    private const string Zeros4 = "00000000";

    /// <summary>
    /// 258 ticks are 0x0102, so the stored bytes start with 02 01 and a reversed byte order shows.
    /// The integer samples use 258 to the same effect.
    /// </summary>
    private static readonly DateTime Moment = new(258, DateTimeKind.Utc);

    /// <summary>
    /// A new root already holds a System, a Player and two slots in both lists, so the defaults
    /// here are whole bodies and counts of 2. A null mission is a single 00.
    /// </summary>
    [Fact]
    public void The_root() => CheckLayout<PlayerProfileData>(
        new("System", $"01 {Begin} 0000 00 {End}", new SystemData { VersionRewardShown = 258, AllowEcsSerialization = true },
            $"01 {Begin} 0201 01 {End}"),
        new("Player", Body(new PersistentData()), new PersistentData { HardCurrency = 1 },
            Body(new PersistentData { HardCurrency = 1 })),
        new("MissionLevelIds", $"02000000 {Zeros4} {Zeros4}", new[] { 3, 4 }, "02000000 03000000 04000000"),
        new("Missions", "02000000 00 00", new[] { null, new MissionData() }, $"02000000 00 {Body(new MissionData())}"));

    /// <summary>
    /// The order of the rows is the order of the stored bytes, so moving a row changes what is
    /// demanded of the serializer. The count in Items is an unsigned 16-bit number: 65,535 fits as
    /// FFFF, which a signed short could not hold.
    /// </summary>
    [Fact]
    public void The_player() => CheckLayout<PersistentData>(
    [
        Time("SerializationTime"), Float64("PieCurrency"), Float64("HardCurrency"),
        .. Flags("SettingsChanged MusicEnabled SoundEnabled DailyBonusUnlocked StarterPackAvailable"),
        OptionalFloat("LeftTimeStarterPackOffer"),
        .. Flags("AvailableOffers BottomAvailableShow QuestAvailableShow SettingsAvailableShow SceneOverlaysAvailableShow"),
        .. Flags("QuestsUnlocked BuildingUpgrades TutorialPassed RateUsShowed BottomX2AnimationAvailableShow"),
        .. Flags("IncreaseFarmMultiplierAnimationAvailableShow NewAnimalAnimationAvailableShow"),
        .. Flags("NewAnimalSkinAnimationAvailableShow AppliedGDPR"),
        Int32("CountShowedAds"), .. Flags("IsPurchasedNoAds AutoChangedNewAnimalAnimation"),
        new("DailyBonus", "00", new DailyBonusData(), Body(new DailyBonusData())),
        Numbers("TutorialStepsPassed"), Records<ManagerData>("Managers"), Records<SplitTestData>("SplitTests"),
        Int32("QuestAdViewsCount"), Records<CollectionData>("Collections"),
        new("Items", Absent, new CollectionItemData[] { new() { ItemId = 1, Count = 65_535 } }, "01000000 01 01000000 FFFF"),
        .. Flags("IsManagerUpgradePriceDiscount"), Records<BonusLevelFreeAttemptData>("FreeBonusLvlsAttempts"),
        Records<AdsItemData>("AdsItems"), new("UpgradeMode", Zeros4, UpgradeMode.Max, "01000000"),
    ]);

    /// <summary>
    /// SerializationTime has its own row because an unset one takes a single 00, and a set one has
    /// an extra 01 before the usual nine bytes. The Time helper is for times that take nine bytes
    /// even when unset.
    /// </summary>
    [Fact]
    public void A_mission() => CheckLayout<MissionData>(
    [
        new("SerializationTime", "00", Moment, "01 01 0201000000000000"), Big("SoftCurrency"), .. Flags("PurchasedLevelOffer"),
        OptionalFloat("LeftTimePurchasedLevelOffer"), Int32("CollectedManagersUpgrades"), Numbers("CompletedQuests"),
        Float64("EarnedPie"), Big("EarnedSoft"), Float64("SpentPie"), Big("SpentSoft"),
        Params("QuestIntParams", 1, "01000000"), Params("QuestDoubleParams", 1.0, "000000000000F03F"),
        Params("QuestBigIntParams", BigInteger.One, "01000000 01"),
        Records<BuildingData>("Buildings"), Records<CharacterData>("Characters"), Records<BoosterData>("Boosters"),
        Records<AdsItemData>("AdsItems"), new("BoughtHyperUpgrades", Absent, new[] { "a" }, "01000000 0161"),
        Float32("GlobalSpeedMultiplier"), Int32("CharacterPowerUpgrade"), Int32("CharacterAngryChanceUpgrade"),
        Int32("CharacterMaxCountUpgrade"), new("ModuleData", Absent, new List<ModuleMissionData>(), Zeros4),
    ]);

    /// <summary>
    /// Where these records are nested in the tables above, Body takes their bytes from the
    /// serializer itself. A change inside them would pass there and shows in their own table here.
    /// </summary>
    [Fact]
    public void The_items()
    {
        CheckLayout<BuildingData>(
        [
            Byte("Number"), Int16("UpgradeCount"), Big("AccumulatedProduct"), Big("EarnedProduction"), Float64("CollectedPower"),
            Float64("RequiredPower"), .. Flags("IsAvailableOpen IsOpening Opened Closed Automation"), Timer(),
        ]);
        CheckLayout<CharacterData>(
            new("LogicPosition", Zeros4 + Zeros4, new Vector2(1, 2), "0000803F 00000040"), Float32("CharacterSpeedVariationMult"),
            Text("ModelId"));
        CheckLayout<BoosterData>(
        [
            Text("ViewId"), Float32("Value"), Float32("Duration"), .. Flags("IsMultiply IsInfinitive"), Byte("ViewCount"),
            Timer(),
        ]);
        CheckLayout<AdsItemData>(new("Type", Zeros4, AdsItemType.FreeTimeRewindByAds, "05000000"), Timer());
        CheckLayout<DailyBonusData>(Byte("Id"), Time("DateTime"));
        CheckLayout<SplitTestData>([Text("TestId"), Text("GroupId"), .. Flags("IsNewInstall")]);
        CheckLayout<ManagerData>([Text("Id"), Byte("Level"), Int16("CardCount"), .. Flags("IsNew")]);
        CheckLayout<CollectionData>(Int32("Id"), Int16("CollectedCount"), Int16("CollectionProgress"), Byte("RemainRewards"));
        CheckLayout<BonusLevelFreeAttemptData>([Int32("Id"), Timer(), .. Flags("IsNew")]);
        CheckLayout<PackOfferData>([Int32("Id"), .. Flags("ForceShowToFaceOffer")]);
    }

    /// <summary>
    /// Sets one field at a time, so that no two can change places unnoticed in either the writer or the reader.
    /// </summary>
    private static void CheckLayout<T>(params Field[] layout) where T : ProfileRecord, new()
    {
        foreach (var field in layout)
        {
            // The row under test gives its sample and the others their defaults. For
            // DailyBonusData the first round yields C8 and nine zero bytes; the second yields 00,
            // then 01, 02 01 and six zero bytes.
            var fields = string.Concat(layout.Select(each => each == field ? each.SampleHex : each.DefaultHex));
            // The first two bytes, 0100, open the outermost record. Body cuts them off, which
            // leaves the form that a nested record takes.
            var expected = Hex.Bytes($"0100 01 {Begin} {fields} {End}");
            var record = new T();
            // A false result means that the value could not be set under that name, so the message
            // gives the name from the table.
            Assert.True(ReflectionUtils.SetFieldOrPropertyValue(field.Name, record, field.Sample), field.Name);

            // The writer is checked first. The reader is then judged by encoding again what it
            // read, so a mismatch there points to the reader.
            Assert.True(expected.SequenceEqual(Encode(record)), $"Writing {typeof(T).Name}.{field.Name}");
            Assert.True(
                expected.SequenceEqual(Encode(VersionedSerializable.DeserializeStatic<T>(expected)!)),
                $"Reading {typeof(T).Name}.{field.Name}");
        }
    }

    private static byte[] Encode(ProfileRecord record) => VersionedSerializable.SerializeStatic(record, debugMarkers: true);

    // For a nested record, whose own layout has its own table.
    private static string Body(ProfileRecord record) => Convert.ToHexString(Encode(record)[2..]);

    /// <summary>
    /// Names are split at single spaces, so two spaces in a row would make a field with an empty
    /// name.
    /// </summary>
    private static IEnumerable<Field> Flags(string names) => names.Split(' ').Select(name => new Field(name, "00", true, "01"));

    /// <summary>
    /// 200 does not fit a signed byte, so the sample also shows that the field is unsigned.
    /// </summary>
    private static Field Byte(string name) => new(name, "00", (byte)200, "C8");

    private static Field Int16(string name) => new(name, "0000", (short)258, "0201");

    private static Field Int32(string name) => new(name, Zeros4, 258, "02010000");

    private static Field Float32(string name) => new(name, Zeros4, 1f, "0000803F");

    private static Field Float64(string name) => new(name, Zeros4 + Zeros4, 1.0, "000000000000F03F");

    private static Field OptionalFloat(string name) => new(name, "00", 1f, "01 0000803F");

    /// <summary>
    /// A count of bytes comes first, then the value in little-endian two's complement. 128 needs
    /// two bytes, 80 00, because 80 alone would read as -128. Zero still takes one byte.
    /// </summary>
    private static Field Big(string name) => new(name, "01000000 00", new BigInteger(128), "02000000 8000");

    /// <summary>
    /// One letter gives its length, 01, and its code, 61. An unset text is 00 alone.
    /// </summary>
    private static Field Text(string name) => new(name, "00", "a", "0161");

    private static Field Time(string name) => new(name, "00" + Zeros4 + Zeros4, Moment, "01 0201000000000000");

    private static Field Numbers(string name) => new(name, Absent, new List<int> { 7 }, "01000000 07000000");

    /// <summary>
    /// An unset timer is one 00. A set one is 01 and two floats, with no Begin and End around them,
    /// unlike DailyBonus.
    /// </summary>
    private static Field Timer() => new("Timer", "00", new TimerData { Current = 1, Max = 2 }, "01 0000803F 00000040");

    /// <summary>
    /// The count comes first, then for the entry a byte 01, the key with its length, and the value.
    /// The caller passes the value's bytes, since their form depends on T.
    /// </summary>
    private static Field Params<T>(string name, T value, string hex) =>
        new(name, Absent, new Dictionary<string, T> { ["a"] = value }, $"01000000 01 0161 {hex}");

    /// <summary>
    /// The element's bytes come from Body, so this row checks the place and the count of the list
    /// and leaves the element's fields to their own table.
    /// </summary>
    private static Field Records<T>(string name) where T : ProfileRecord, new() =>
        new(name, Absent, new[] { new T() }, $"01000000 {Body(new T())}");

    /// <summary>
    /// Sample must encode differently from the default, or two fields that changed places could go
    /// unnoticed. Rows of one table must be unequal, since the row under test is found by equality.
    /// </summary>
    private sealed record Field(string Name, string DefaultHex, object Sample, string SampleHex);
}
