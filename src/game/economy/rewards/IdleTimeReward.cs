namespace Models.Rewards;

/// <summary>Soft currency worth some seconds of the level's income, valued at the moment it is granted or shown.</summary>
[method: DataImportConstructor]
public sealed class IdleTimeReward(double idleTime, string? viewId = null) : IReward, IAnalyticsItem
{
    /// <summary>The least income per second that the reward counts with, so it is worth something on a new level too.</summary>
    public const double MinMultIncome = 5.0;

    public IdleTimeReward() : this(0) { }

    /// <summary>Seconds.</summary>
    public double IdleTime { get; init; } = idleTime;

    public string ViewId { get; init; } = viewId ?? "";

    public static bool IsPositive(double value) => value > 0;

    public static double GetMultIncome(GameContext game) =>
        game.hasSummaryIncome ? Math.Max(game.summaryIncome.Value, MinMultIncome) : MinMultIncome;

    public BigSoftCurrencyReward ToBigSoftCurrencyReward(GameContext game) => new((GetMultIncome(game) * IdleTime).ToCoins());

    public string ToAnalyticsString() => "time_" + ViewId;

    public override string ToString() => $"IdleTimeReward {IdleTime:0.00}";
}
