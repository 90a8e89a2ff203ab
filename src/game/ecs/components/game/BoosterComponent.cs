namespace Ecs.Components.Game.Boosters;

/// <summary>
/// A granted booster. The time left is its entity's timer. How it combines with others is no part of its equality.
/// </summary>
[Game]
public sealed class BoosterComponent : IComponent
{
    public string ViewId = null!;
    public float Value;
    public float Duration;

    /// <summary>Whether the value multiplies the other boosters or is added to them.</summary>
    public bool IsMultiply;

    public override bool Equals(object? obj) =>
        obj is BoosterComponent other && ViewId == other.ViewId && Value.Equals(other.Value) && Duration.Equals(other.Duration);

    public override int GetHashCode() =>
        unchecked(((((ViewId?.GetHashCode() ?? 0) * 397) ^ Value.GetHashCode()) * 397) ^ Duration.GetHashCode());
}
