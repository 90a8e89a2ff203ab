/*
 * Saves one character of a mission as a position, a speed value and a model id, read back in the
 * order written.
 */
namespace Serialization;

public sealed class CharacterData : ProfileRecord
{
    public Vector2 LogicPosition { get; set; }

    /// <summary>0 for none.</summary>
    public float CharacterSpeedVariationMult { get; set; }

    /// <summary>
    /// Must not be null when saved: BinaryWriter rejects a null string.
    /// </summary>
    public string ModelId { get; set; } = "";

    protected override void WriteData(BinaryWriter writer)
    {
        writer.Write(LogicPosition);
        writer.Write(CharacterSpeedVariationMult);
        writer.Write(ModelId);
    }

    protected override void ReadData(BinaryReader reader, short loadedVersion)
    {
        LogicPosition = reader.ReadVector2();
        CharacterSpeedVariationMult = reader.ReadSingle();
        ModelId = reader.ReadString();
    }
}
