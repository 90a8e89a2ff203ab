using System.Text.Json.Serialization;

namespace Models;

public sealed class BoosterModel
{
    [JsonConstructor]
    public BoosterModel()
    {
    }

    public BoosterModel(int durationInMin, float multiplier, bool isMultiplier, bool isInfinitive, string viewName) =>
        (DurationInMin, Multiplier, IsMultiplier, IsInfinitive, ViewName) =
        (durationInMin, multiplier, isMultiplier, isInfinitive, viewName);

    public string Id { get; init; } = "";

    public int DurationInMin { get; init; }

    public float Multiplier { get; init; }

    /// <summary>Whether it multiplies the other boosters instead of adding to them.</summary>
    public bool IsMultiplier { get; init; }

    public bool IsInfinitive { get; init; }

    /// <summary>The view id of the booster entity that it acts on.</summary>
    public string ViewName { get; init; } = "";

    public float DurationInSec => IsInfinitive ? float.MaxValue : DurationInMin * 60f;
}
