namespace Models;

/// <summary>One playable district.</summary>
public sealed class LevelModel
{
    /// <summary>Unique over all levels; the campaign is played in ascending order.</summary>
    public int Id { get; init; }

    public LevelType LevelType { get; init; } = LevelType.Campaign;

    public string SceneName { get; init; } = "";

    /// <summary>The first one can be built from the start.</summary>
    public BuildingModel[] Buildings { get; init; } = [];

    public QuartersModel[] Quarters { get; init; } = [];

    public required CharactersSpawnModel CharactersSpawn { get; init; }

    public CharacterModel[] Characters { get; init; } = [];

    public HyperUpgradeModel[] HyperUpgradeModels { get; init; } = [];

    /// <summary>Scales the income of every building of the level.</summary>
    public float LevelMultiplier { get; init; } = 1;
}
