/*
 * Implements the finance interface without keeping any state. As IsEnough is true for every price,
 * affordability never changes and the subscription methods have nothing to store. Labels are the
 * type names of the price or reward, and the label options have no effect.
 */
namespace Controllers.Global;

/// <summary>A game without an economy: everything is affordable, and paying and granting change nothing.</summary>
public sealed class FinanceProcessorMock : IFinanceProcessor
{
    public bool IsPurchaseProcessing => false;

    public Promise AfterLevelLoaded() => Promise.Completed;

    public void BeforeLevelUnloaded() { }

    public bool IsEnough(IPrice price) => true;

    public void SubscribeEnoughChanged(IPrice price, Action<bool> callback) { }

    public void UnsubscribeEnoughChanged(IPrice? price, Action<bool>? callback) { }

    public Promise Process(IPrice price) => Promise.Completed;

    public Promise Process(IReward reward) => Promise.Completed;

    public Promise<string> GetLabel(IPrice price, LabelOptions options) => Promise.FromResult(price.GetType().Name);

    public Promise<string> GetLabel(IReward reward) => Promise.FromResult(reward.GetType().Name);
}
