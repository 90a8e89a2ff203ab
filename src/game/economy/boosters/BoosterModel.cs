namespace Models;

public sealed class BoosterModel
{
    public string Id { get; init; } = "";

    public int DurationInMin { get; init; }

    public float Multiplier { get; init; }

    /// <summary>Whether it multiplies the other boosters' result; if not, it is added to them.</summary>
    public bool IsMultiplier { get; init; }

    public bool IsInfinitive { get; init; }

    /// <summary>Also the identity of the booster's entity: models with one view name share an entity.</summary>
    public string ViewName { get; init; } = "";

    public float DurationInSec => IsInfinitive ? float.MaxValue : DurationInMin * 60;
}
