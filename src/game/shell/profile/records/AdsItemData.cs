/*
 * Keeps one ad-paid shop item as its kind followed by its cooldown timer, which may be null;
 * reading mirrors that sequence.
 */
namespace Serialization;

public enum AdsItemType
{
    /// <summary>
    /// Numbering starts at 1, so a record whose Type was never set holds 0, which matches no
    /// member.
    /// </summary>
    FreeChestByAds = 1,
    FreeHardCurrencyByAds = 2,
    FreePieCurrencyByAds = 3,
    FreeSoftCurrencyByAds = 4,
    FreeTimeRewindByAds = 5,
}

/// <summary>A shop item that is free for a video, and its cooldown.</summary>
public sealed class AdsItemData : ProfileRecord
{
    public AdsItemType Type { get; set; }
    public TimerData? Timer { get; set; }

    protected override void WriteData(BinaryWriter writer)
    {
        writer.WriteEnum(Type);
        writer.Write(Timer);
    }

    protected override void ReadData(BinaryReader reader, short loadedVersion)
    {
        Type = reader.ReadEnum<AdsItemType>();
        Timer = reader.Read<TimerData>();
    }
}
