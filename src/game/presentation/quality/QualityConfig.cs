/*
 * Ties each quality level to a shader LOD limit and lists the graphics devices from which
 * QualitySettingsService guesses a level. The lists are parsed from comma-separated text on first
 * use and then kept.
 */
namespace Models;

public sealed record QualityLevelConfig(int GlobalShaderLOD)
{
    public void Apply() => Shader.GlobalMaximumLod = GlobalShaderLOD;
}

/// <summary>What each quality level allows shaders, and which graphics devices start on which.</summary>
public sealed class QualityConfig
{
    public const string AssetName = "QualityConfig";

    public required QualityLevelConfig LowQuality { get; init; }
    public required QualityLevelConfig MediumQuality { get; init; }
    public required QualityLevelConfig NormalQuality { get; init; }

    // Whole device names between commas; a blank after a comma belongs to the name.
    public string LowGpus { get; init; } = "";
    public string MiddleGpus { get; init; } = "";
    public string HighGpus { get; init; } = "";

    public IReadOnlySet<string> AndroidLowQualityGpu => field ??= Split(LowGpus);
    public IReadOnlySet<string> AndroidMiddleQualityGpu => field ??= Split(MiddleGpus);
    public IReadOnlySet<string> AndroidHighQualityGpu => field ??= Split(HighGpus);

    /// <summary>
    /// Takes exactly one level: a combination such as Low | Medium, which is 3, matches no case and
    /// throws.
    /// </summary>
    public void Apply(QualityLevel qualityLevel) => (qualityLevel switch
    {
        QualityLevel.Low => LowQuality,
        QualityLevel.Medium => MediumQuality,
        QualityLevel.Normal => NormalQuality,
        _ => throw new ArgumentOutOfRangeException(nameof(qualityLevel), qualityLevel, null),
    }).Apply();

    /// <summary>
    /// Case is ignored, empty entries are dropped and repeated names collapse, so "Foo,,foo" gives
    /// one entry.
    /// </summary>
    private static HashSet<string> Split(string names) =>
        new(names.Split(',', StringSplitOptions.RemoveEmptyEntries), StringComparer.InvariantCultureIgnoreCase);
}
