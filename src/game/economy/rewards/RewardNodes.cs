/*
 * Lets graph nodes carry rewards: a concrete node fixes the reward type, while callers obtain the
 * reward through IRewardNode without knowing it.
 */
using Mosslight.Engine.Graphs;

namespace Models.Rewards.Nodes;

public interface IRewardNode
{
    IReward CreateReward();
}

/// <summary>The value type of the ports that lead to reward nodes.</summary>
public sealed record RewardNodeRef;

public abstract class RewardNode<TReward> : Node, IRewardNode
    where TReward : IReward
{
    protected RewardNode() => Link = AddInput<RewardNodeRef>("link");

    public NodePort Link { get; }

    public required TReward Reward { get; init; }

    /// <summary>
    /// Returns the instance held in Reward rather than a copy, so repeated calls share one object.
    /// </summary>
    public IReward CreateReward() => Reward;
}

public sealed class SoftCurrencyRewardNode : RewardNode<SoftCurrencyReward>;

public sealed class HardCurrencyRewardNode : RewardNode<HardCurrencyReward>;

public sealed class IdleTimeRewardNode : RewardNode<IdleTimeReward>;
