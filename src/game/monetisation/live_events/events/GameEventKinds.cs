/*
 * Defines the kinds of event that a channel can offer: timed boosts, a reward and an instant
 * level-up. Other code picks its behaviour by these types: each effect system serves one boost
 * class, while ISingleBuildingGameEvent makes GameEventsController assign a building and lets the
 * popup handler take the event.
 */
using Models.Rewards;

namespace Modules;

/// <summary>An event that multiplies something for a while once it is taken.</summary>
public abstract class BoostEventModel(string description) : GameEventModel
{
    public float Multiplier { get; init; }

    /// <summary>
    /// Becomes the length of the active phase when the event is taken from the building popup.
    /// </summary>
    public float AppliedDurationSec { get; init; } = 120f;

    /// <summary>
    /// A multiplier of 2 with the default duration gives "x2.00 in 120 sec" after the description.
    /// </summary>
    public override string DumpInfo() => $"{description} x{Multiplier:0.00} in {AppliedDurationSec} sec";
}

/// <summary>An event that belongs to one building. Its popup shows the two figures.</summary>
public interface ISingleBuildingGameEvent
{
    /// <summary>
    /// Seconds for a boost, and 0 for an event that takes effect at once.
    /// </summary>
    float DisplayTime { get; }

    /// <summary>
    /// A multiplier for a boost, but a number of levels for a level-up, so its meaning depends on
    /// the kind.
    /// </summary>
    float DisplayValue { get; }
}

public sealed class BuildingsIncreaseIncomeEventModel() : BoostEventModel("IncreaseBuildingsIncome");

public sealed class IncreaseCharacterPowerEventModel() : BoostEventModel(nameof(IncreaseCharacterPowerEventModel));

public sealed class IncreaseMovementSpeedEventModel() : BoostEventModel(nameof(IncreaseMovementSpeedEventModel));

public sealed class RewardEventModel : GameEventModel
{
    public required IReward Reward { get; init; }

    /// <summary>
    /// ToString may return null, which becomes an empty string here.
    /// </summary>
    public override string DumpInfo() => Reward.ToString() ?? "";
}

public sealed class SingleBuildingIncreaseIncomeEventModel()
    : BoostEventModel("SingleBuildingIncreaseIncome"), ISingleBuildingGameEvent
{
    public float DisplayTime => AppliedDurationSec;

    public float DisplayValue => Multiplier;
}

public sealed class SingleBuildingIncreaseSpeedEventModel()
    : BoostEventModel("SingleBuildingIncreaseSpeed"), ISingleBuildingGameEvent
{
    /// <summary>The production time never falls below this share of its usual length.</summary>
    public float MinValue { get; init; }

    public float DisplayTime => AppliedDurationSec;

    public float DisplayValue => Multiplier;
}

/// <summary>
/// Not a boost: the popup handler upgrades the building and removes the event straight away, so
/// there is no running phase and no effect to undo.
/// </summary>
public sealed class SingleBuildingLevelUpEventModel : GameEventModel, ISingleBuildingGameEvent
{
    public int Levels { get; init; }

    public float DisplayTime => 0f;

    public float DisplayValue => Levels;

    public override string DumpInfo() => $"SingleBuildingLevelUp +{Levels}";
}
