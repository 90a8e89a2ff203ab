namespace Models;

/// <summary>Flags, so that a view can name all the levels at which it shows.</summary>
[Flags]
public enum QualityLevel
{
    Low = 1,
    Medium = 2,
    Normal = 4,
}
