/*
 * Keeps the player's balances, totals and one-time flags, each unique in the game context. Soft
 * amounts are BigInteger, while hard and pie amounts are double.
 */
namespace Ecs.Components.Game.Player;

[Game, Unique]
public sealed class AppliedGDPRComponent : IComponent;

[Game, Unique]
public sealed class CatchedHeliComponent : ValueComponent<int>;

[Game, Unique]
public sealed class CountShowedAdsComponent : ValueComponent<int>;

[Game, Unique]
public sealed class EarnedPieComponent : ValueComponent<double>;

/// <summary>
/// Raised by EarningSoftUpdateSystem and absent until the first rise in the balance.
/// </summary>
[Game, Unique]
public sealed class EarnedSoftComponent : ValueComponent<BigInteger>;

[Game, Unique]
public sealed class HardCurrencyComponent : ValueComponent<double>;

[Game, Unique]
public sealed class NoAdsPurchasedComponent : IComponent;

[Game, Unique]
public sealed class PassedTutorialStepsComponent : ValueComponent<List<int>>;

/// <summary>Videos watched, not counting those of the welcome-back window.</summary>
[Game, Unique]
public sealed class QuestAdViewsCountComponent : ValueComponent<int>;

[Game, Unique]
public sealed class RateUsShowedComponent : IComponent;

[Game, Unique]
public sealed class RewardedVideoActiveComponent : IComponent;

/// <summary>
/// Change it by replacing the component: the counters and totals react to group events, which a
/// direct write to Value does not raise.
/// </summary>
[Game, Unique]
public sealed class SoftCurrencyComponent : ValueComponent<BigInteger>;

[Game, Unique]
public sealed class SpentSoftComponent : ValueComponent<BigInteger>;
