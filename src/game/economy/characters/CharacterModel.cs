namespace Models;

public sealed class CharacterModel
{
    public string Id { get; init; } = "";

    /// <summary>View templates, of which each character gets one at random.</summary>
    public string[] ViewNames { get; init; } = [];

    public float SpeedMultiplier { get; init; } = 1;

    public float PowerMultiplier { get; init; } = 1;
}
