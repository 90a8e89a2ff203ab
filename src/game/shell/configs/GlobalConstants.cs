namespace Models;

public sealed class GlobalConstants
{
    /// <summary>Multiplies the welcome-back earnings for a watched video.</summary>
    public required int AdsMultiplier { get; init; }

    /// <summary>Multiplies the welcome-back earnings for <see cref="HardPrice"/>.</summary>
    public required int HardMultiplier { get; init; }

    public required IPrice HardPrice { get; init; }

    public required float DefaultSpeedMultiplier { get; init; }

    /// <summary>Takes the place of <see cref="DefaultSpeedMultiplier"/> after a tap on the ground.</summary>
    public required float ExtraSpeedByTap { get; init; }

    /// <summary>Seconds.</summary>
    public required float ExtraSpeedDuration { get; init; }
}
