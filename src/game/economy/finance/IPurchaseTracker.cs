namespace Controllers.Global;

public delegate void SucceedPurchaseEvent(
    IPrice price, IReward? reward, IPriceSplitTestReport? splitTestReport, string? analyticsParamName);

/// <summary>Makes the purchases that the analytics must hear of.</summary>
public interface IPurchaseTracker
{
    event SucceedPurchaseEvent? OnSucceedPurchase;

    /// <summary>Pays and, only if that succeeds, grants.</summary>
    Promise Process(IPrice price, IReward reward, IPriceSplitTestReport? splitTestReport);

    Promise Process(IPrice price, string analyticsParamName);
}
