namespace Models;

/// <summary>One character parameter's table: row i describes upgrade count i. It has at least one row.</summary>
public sealed class SpawnParametersModel
{
    public required LevelParameter[] LevelsParameters { get; init; }

    public int MaxUpgradeCount => LevelsParameters.Length - 1;

    /// <param name="Price">Soft currency that takes the parameter to the next row.</param>
    public sealed record LevelParameter(double Value, double Price);
}
