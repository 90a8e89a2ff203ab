namespace Views;

/// <summary>Marks an object that exists at some quality levels only.</summary>
public sealed class QualityLevelView : Behaviour
{
    public QualityLevel EnabledLevels { get; init; } = QualityLevel.Low | QualityLevel.Medium | QualityLevel.Normal;
}
