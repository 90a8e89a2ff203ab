/*
 * Chains payment, grant and the success event on promises, so a failed payment skips both the
 * grant and the event. With a reward, the event waits for the grant's promise, and so comes after
 * onGranted.
 */
namespace Controllers.Global;

public sealed class PurchaseTrackerProcessor(IFinanceProcessor financeProcessor, PurchaseDelivery delivery) : IPurchaseTracker
{
    public event SucceedPurchaseEvent? OnSucceedPurchase;

    public Promise Process(IPrice price, IReward reward, IPriceSplitTestReport? splitTestReport, Action? onGranted = null) =>
        financeProcessor
            .Process(price)
            .Then(() =>
            {
                // A grant takes effect at once; its promise stays pending only while the reward is on show.
                var grant = price is InappPrice ? delivery.Grant(reward) : financeProcessor.Process(reward);
                // A grant that has already failed skips the callback; one that is still pending
                // does not.
                if (grant.Exception is null)
                    onGranted?.Invoke();
                return grant;
            })
            .Then(() => OnSucceedPurchase?.Invoke(price, reward, splitTestReport, null));

    /// <summary>
    /// Without a reward there is nothing to grant, so the event follows the payment directly.
    /// </summary>
    public Promise Process(IPrice price, string analyticsParamName) => financeProcessor
        .Process(price)
        .Then(() => OnSucceedPurchase?.Invoke(price, null, null, analyticsParamName));
}
