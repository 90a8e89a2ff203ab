/*
 * Saves and restores the progress of one level: currencies, quests, buildings, characters,
 * boosters, ad items, upgrades and module data. WriteData and ReadData handle the fields in one
 * shared order, which differs from the order of declaration. Nested records are written by their
 * own classes, the three quest dictionaries go through WriteParams and ReadParams, and record
 * lists lose their null elements on loading. PlayerProfileData stores these by level type and can
 * create one on demand.
 */
namespace Serialization;

/// <summary>The state of one level.</summary>
public sealed class MissionData : ProfileRecord
{
    /// <summary>
    /// Null in a mission that has not been given a time, whereas its namesake in PersistentData
    /// cannot be null.
    /// </summary>
    public DateTime? SerializationTime { get; set; }
    public BigInteger SoftCurrency { get; set; }
    public List<int>? CompletedQuests { get; set; }
    public double EarnedPie { get; set; }
    public BigInteger EarnedSoft { get; set; }
    public BigInteger SpentSoft { get; set; }
    public Dictionary<string, int>? QuestIntParams { get; set; }
    public Dictionary<string, double>? QuestDoubleParams { get; set; }
    public Dictionary<string, BigInteger>? QuestBigIntParams { get; set; }
    public BuildingData[]? Buildings { get; set; }
    public CharacterData[]? Characters { get; set; }
    public BoosterData[]? Boosters { get; set; }
    public AdsItemData[]? AdsItems { get; set; }
    public string[]? BoughtHyperUpgrades { get; set; }
    public float GlobalSpeedMultiplier { get; set; }
    public int CharacterPowerUpgrade { get; set; }
    public int CharacterAngryChanceUpgrade { get; set; }
    public int CharacterMaxCountUpgrade { get; set; }
    public List<ModuleMissionData>? ModuleData { get; set; }

    // The game no longer uses these; they are written back as they were read.
    public bool PurchasedLevelOffer { get; set; }
    public float? LeftTimePurchasedLevelOffer { get; set; }
    public int CollectedManagersUpgrades { get; set; }
    public double SpentPie { get; set; }

    protected override void WriteData(BinaryWriter writer)
    {
        writer.Write(SerializationTime);
        writer.Write(SoftCurrency);
        // The retired fields are scattered among the live ones; leaving one out of just one method
        // would shift the reading of what follows.
        writer.Write(PurchasedLevelOffer);
        writer.Write(LeftTimePurchasedLevelOffer);
        writer.Write(CollectedManagersUpgrades);
        writer.Write(CompletedQuests);
        writer.Write(EarnedPie);
        writer.Write(EarnedSoft);
        writer.Write(SpentPie);
        writer.Write(SpentSoft);
        // Each dictionary pairs string keys with its own value codec, and ReadData must name the
        // same codec for the same dictionary.
        WriteParams(writer, QuestIntParams, SerializationUtils.Int32);
        WriteParams(writer, QuestDoubleParams, SerializationUtils.Double);
        WriteParams(writer, QuestBigIntParams, SerializationUtils.BigInteger);
        writer.Write(Buildings);
        writer.Write(Characters);
        writer.Write(Boosters);
        writer.Write(AdsItems);
        writer.Write(BoughtHyperUpgrades);
        writer.Write(GlobalSpeedMultiplier);
        writer.Write(CharacterPowerUpgrade);
        writer.Write(CharacterAngryChanceUpgrade);
        writer.Write(CharacterMaxCountUpgrade);
        writer.WriteAbstract(ModuleData);
    }

    protected override void ReadData(BinaryReader reader, short loadedVersion)
    {
        SerializationTime = reader.ReadDateTimeNullable();
        SoftCurrency = reader.ReadBigInteger();
        PurchasedLevelOffer = reader.ReadBoolean();
        LeftTimePurchasedLevelOffer = reader.ReadSingleNullable();
        CollectedManagersUpgrades = reader.ReadInt32();
        CompletedQuests = reader.ReadInt32List();
        EarnedPie = reader.ReadDouble();
        EarnedSoft = reader.ReadBigInteger();
        SpentPie = reader.ReadDouble();
        SpentSoft = reader.ReadBigInteger();
        QuestIntParams = ReadParams(reader, SerializationUtils.Int32);
        QuestDoubleParams = ReadParams(reader, SerializationUtils.Double);
        QuestBigIntParams = ReadParams(reader, SerializationUtils.BigInteger);
        // Null elements are dropped with a warning that carries the property name: three saved
        // buildings with one null become an array of two, so those after the gap move down an
        // index. A null list stays null.
        Buildings = ReadPresent<BuildingData>(reader, nameof(Buildings));
        Characters = ReadPresent<CharacterData>(reader, nameof(Characters));
        Boosters = ReadPresent<BoosterData>(reader, nameof(Boosters));
        AdsItems = ReadPresent<AdsItemData>(reader, nameof(AdsItems));
        BoughtHyperUpgrades = reader.ReadStringArray();
        GlobalSpeedMultiplier = reader.ReadSingle();
        CharacterPowerUpgrade = reader.ReadInt32();
        CharacterAngryChanceUpgrade = reader.ReadInt32();
        CharacterMaxCountUpgrade = reader.ReadInt32();
        // ReadPresent requires a type with a public parameterless constructor and goes through
        // ReadList, so this list is read with ReadListAbstract and filtered here. WithoutAbsent
        // returns a sequence, hence the ToList.
        ModuleData = WithoutAbsent(reader.ReadListAbstract<ModuleMissionData>(), nameof(ModuleData))?.ToList();
    }

    private static void WriteParams<T>(BinaryWriter writer, Dictionary<string, T>? parameters, Codec<T> codec) =>
        writer.Write(parameters, SerializationUtils.String.Writer, codec.Writer);

    /// <summary>
    /// The string reader may return null by its declared type, while a dictionary key may not be
    /// null, hence the !, which checks nothing at run time.
    /// </summary>
    private static Dictionary<string, T>? ReadParams<T>(BinaryReader reader, Codec<T> codec) =>
        reader.ReadDictionary(input => SerializationUtils.String.Reader(input)!, codec.Reader);
}
