namespace Models;

/// <summary>The upgrade tables of a level's six character parameters.</summary>
public sealed class CharactersSpawnModel
{
    /// <summary>Seconds between two spawns.</summary>
    public required SpawnParametersModel PurchaseCooldown { get; init; }

    public required SpawnParametersModel MaxCharacterCount { get; init; }

    /// <summary>Only its prices are read.</summary>
    public required SpawnParametersModel CharacterPrice { get; init; }

    public required SpawnParametersModel Power { get; init; }

    /// <summary>World units per second.</summary>
    public required SpawnParametersModel MovementSpeed { get; init; }

    /// <summary>Percent of the spawns that are the power model.</summary>
    public required SpawnParametersModel ChanceAngryCharacter { get; init; }
}
