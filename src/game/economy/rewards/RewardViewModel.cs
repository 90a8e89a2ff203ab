namespace Models.Rewards.RewardViews;

public enum RewardViewType
{
    Hard = 0,
    IdleTime = 1,
    X2 = 2,
    X4 = 3,
    X8 = 4,
}

[Flags]
public enum RewardViewOptions
{
    Default = 0,
    DisableNotify = 2,
}

/// <summary>What the reward notice shows for one type of reward, from top to bottom.</summary>
[method: DataImportConstructor]
public sealed record RewardViewModel(
    RewardViewType RewardViewType,
    IRewardViewHeader Header,
    IRewardViewContent Content,
    IRewardViewBottomInfo BottomInfo,
    IRewardViewCloseItem CloseItem)
{
    public IRewardViewTopInfo? TopInfo { get; init; }
}
