/*
 * Grants by setting a flag on the game context, so a repeated grant changes nothing.
 */
namespace Controllers.Global;

public sealed class NoAdsFinanceProcessor(EcsContexts contexts) : BaseFinanceProcessor<NoAdsPrice, NoAdsReward>
{
    protected override Promise Process(NoAdsReward reward)
    {
        contexts.Game.isNoAdsPurchased = true;
        return Promise.Completed;
    }
}
