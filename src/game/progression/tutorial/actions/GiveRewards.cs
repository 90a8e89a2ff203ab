using Models.Rewards.Nodes;
using Mosslight.Engine.Graphs;

namespace Tutorial;

public sealed class GiveRewardsNode : TutorialActionNode
{
    public GiveRewardsNode() => Rewards = AddOutput<RewardNodeRef>("rewards");

    public NodePort Rewards { get; }

    public override ITutorialAction CreateAction() =>
        new GiveRewards([.. Rewards.ConnectedNodes.Cast<IRewardNode>().Select(node => node.CreateReward())]);
}

/// <summary>Credits its rewards in order. Their notices come after the step, so the action must not wait for them.</summary>
public sealed class GiveRewards(IReward[] rewards) : ITutorialAction
{
    [Inject] private readonly IFinanceProcessor _finance = null!;

    public Promise Execute()
    {
        foreach (var reward in rewards)
        {
            // Currency is credited inside the call; what may still be pending is the notice.
            var grant = _finance.Process(reward);
            if (grant.IsFailed)
                return grant;
            grant.Done();
        }

        return Promise.Completed;
    }
}
