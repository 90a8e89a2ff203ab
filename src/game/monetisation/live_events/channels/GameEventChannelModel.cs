namespace Modules;

/// <summary>A slot that offers one of its events at a time and rests in between.</summary>
public sealed class GameEventChannelModel
{
    /// <summary>Saves refer to the channel by it.</summary>
    public required string Id { get; init; }

    /// <summary>Seconds to rest after an event whose effect did not run, or when none could be offered.</summary>
    public int IntervalToNextOfferAfterSkip { get; init; }

    /// <summary>Seconds to rest after an event whose effect ran its course.</summary>
    public int IntervalToNextOfferAfterGetEvent { get; init; }

    public GameEventModel[] Items { get; init; } = [];

    public CoefficientHighPriorityModel? CoefficientHighPriorityModel { get; init; }
}

public sealed class CoefficientHighPriorityModel;

/// <summary>Stored in saves by number.</summary>
public enum EventChannelState
{
    WaitForEvent = 0,
    Timeout = 1,
    EventVisible = 2,
}
