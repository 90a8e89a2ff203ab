namespace Controllers.Global;

public delegate void SucceedPurchaseEvent(
    IPrice price, IReward? reward, IPriceSplitTestReport? splitTestReport, string? analyticsParamName);

/// <summary>Makes the purchases that the analytics must hear of.</summary>
public interface IPurchaseTracker
{
    event SucceedPurchaseEvent? OnSucceedPurchase;

    /// <summary>Pays and, only if that succeeds, grants.</summary>
    /// <param name="onGranted">Runs with the grant itself, not when the chest or notice that shows it has been dismissed.</param>
    Promise Process(IPrice price, IReward reward, IPriceSplitTestReport? splitTestReport, Action? onGranted = null);

    Promise Process(IPrice price, string analyticsParamName);
}
