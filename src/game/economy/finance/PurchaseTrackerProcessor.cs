namespace Controllers.Global;

public sealed class PurchaseTrackerProcessor(IFinanceProcessor financeProcessor, PurchaseDelivery delivery) : IPurchaseTracker
{
    public event SucceedPurchaseEvent? OnSucceedPurchase;

    public Promise Process(IPrice price, IReward reward, IPriceSplitTestReport? splitTestReport) => financeProcessor
        .Process(price)
        .Then(() => price is InappPrice ? delivery.Grant(reward) : financeProcessor.Process(reward))
        .Then(() => OnSucceedPurchase?.Invoke(price, reward, splitTestReport, null));

    public Promise Process(IPrice price, string analyticsParamName) => financeProcessor
        .Process(price)
        .Then(() => OnSucceedPurchase?.Invoke(price, null, null, analyticsParamName));
}
