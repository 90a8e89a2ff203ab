namespace Models.Rewards;

/// <summary>Starts a booster, or restarts it at its full duration.</summary>
public sealed class BoosterReward(BoosterModel boosterModel) : IReward
{
    public BoosterReward() : this(new BoosterModel()) { }

    public BoosterModel BoosterModel { get; init; } = boosterModel;

    public string ViewId => BoosterModel.ViewName;

    public override string ToString() => nameof(BoosterReward);
}

[method: DataImportConstructor]
public sealed class NoAdsReward(string viewId) : IReward
{
    public string ViewId { get; } = viewId;

    public override string ToString() => nameof(NoAdsReward);
}

/// <summary>Fills the reward side of the processors of free prices; granting it fails.</summary>
public sealed class FreeReward : IReward
{
    public string ViewId { get; init; } = "";
}

// The kinds below only fill the reward side of processors that charge but never grant.
public abstract class InappReward : IReward
{
    public string ViewId { get; init; } = "";
}

public abstract class RewardedVideoReward : IReward
{
    public string ViewId { get; init; } = "";
}
