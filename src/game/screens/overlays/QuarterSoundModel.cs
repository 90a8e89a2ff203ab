namespace Models;

public enum SoundQuartersEnum
{
    None,
    CityQuarter,
    ElectricityQuarter,
    OpeningQuarter,
}

/// <summary>The ambient sound of a kind of quarter, and how its volume follows the camera.</summary>
public sealed record QuarterSoundModel(
    SoundQuartersEnum SoundQuartersEnum,
    Func<float, float> VolumeByZoom,
    Func<float, float> VolumeByDistanceToCenter,
    SoundData SoundData);

public sealed class QuarterSoundsHolder : BaseHolder<List<QuarterSoundModel>>;
