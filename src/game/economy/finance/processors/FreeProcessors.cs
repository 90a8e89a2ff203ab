namespace Controllers.Global;

/// <summary>A price that is always affordable, takes nothing and is labelled with a word.</summary>
public abstract class CostlessFinanceProcessor<TPrice>(string labelTerm) : BaseFinanceProcessor<TPrice, FreeReward>
    where TPrice : IPrice
{
    protected override bool IsEnough(TPrice price) => true;

    protected override Promise<string> GetLabel(TPrice price, LabelOptions options) =>
        Promise.FromResult(Localization.Get(labelTerm));
}

public sealed class FreeFinanceProcessor() : CostlessFinanceProcessor<FreePrice>("Finance/FreePrice");

public sealed class FreeRewardFinanceProcessor() : CostlessFinanceProcessor<RewardPrice>("Reward");
