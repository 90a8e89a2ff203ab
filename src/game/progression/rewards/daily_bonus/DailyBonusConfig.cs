namespace Models;

/// <param name="Rewards">One entry for each day of the calendar, in order.</param>
public sealed record DailyBonusConfig(IReadOnlyList<DailyBonusEntry> Rewards);

/// <param name="IconName">The address of the day's sprite.</param>
/// <param name="Label">The text under it; a term is translated.</param>
public sealed record DailyBonusEntry(IReward Reward, string IconName, string Label);
