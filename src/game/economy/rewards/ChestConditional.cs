/*
 * Draws a chest's contents: GetRewards takes one number from Draw and wraps it in a single reward,
 * hard currency or idle time depending on the subclass. The "kind" property in JSON selects the
 * subclass, so a new one needs its own JsonDerivedType entry. No result is kept, so calling again
 * draws again.
 */
using System.Text.Json.Serialization;

namespace Models.Rewards;

/// <summary>One draw of a chest: a value between two bounds, both included.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(HardChestConditional), "hard")]
[JsonDerivedType(typeof(SoftChestConditional), "soft")]
public abstract class ChestConditional(int minValue, int maxValue)
{
    public double MinValue { get; init; } = minValue;

    public double MaxValue { get; init; } = maxValue;

    public bool IsSingleVariant => MaxValue.Equals(MinValue);

    public abstract IReward[] GetRewards(EcsContexts contexts);

    /// <summary>
    /// Bounds of 10 and 20 with an Rng.Value of 0.25 give 10 + 10 * 0.25 = 12.5; equal bounds skip
    /// the random number.
    /// </summary>
    protected double Draw() => IsSingleVariant ? MinValue : MinValue + (MaxValue - MinValue) * Rng.Value;
}

public sealed class HardChestConditional(int minValue, int maxValue) : ChestConditional(minValue, maxValue)
{
    public HardChestConditional() : this(0, 0) { }

    // Whole gems: the counter shows every digit.
    public override IReward[] GetRewards(EcsContexts contexts) => [new HardCurrencyReward(Math.Round(Draw()))];
}

/// <summary>Draws seconds of income.</summary>
public sealed class SoftChestConditional(int minValue, int maxValue) : ChestConditional(minValue, maxValue)
{
    public SoftChestConditional() : this(0, 0) { }

    public override IReward[] GetRewards(EcsContexts contexts) => [new IdleTimeReward(Draw())];
}
