namespace Serialization;

/// <summary>
/// Copies one area of the game's state between the Game context and the profile. Without a context it does nothing.
/// </summary>
public interface IProfileDataSerializer
{
    void Serialize(PlayerProfileData data);

    /// <summary>Copies only what a change of level carries over.</summary>
    void TransferData(PlayerProfileData data);

    void Deserialize(PlayerProfileData data, LevelType levelType);
}
