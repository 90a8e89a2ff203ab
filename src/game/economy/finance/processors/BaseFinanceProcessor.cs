/*
 * Casts the untyped interface calls to the processor's own kinds and passes them to virtual
 * methods, so a derived class overrides only what its kinds need. The defaults refuse a price, pay
 * and grant without effect, and give empty labels. Two dictionaries keyed by price hold the
 * callbacks and the last known affordability, and their entries come and go together. Derived
 * classes call SourceChanged when their balance moves.
 */
namespace Controllers.Global;

/// <summary>
/// The processor of one price kind and one reward kind. It keeps the affordability subscriptions of its prices.
/// </summary>
public abstract class BaseFinanceProcessor<TPrice, TReward> : IFinanceProcessor
    where TPrice : IPrice
    where TReward : IReward
{
    private readonly Dictionary<IPrice, List<Action<bool>>> _enoughChangedMap = [];
    private readonly Dictionary<IPrice, bool> _enoughMap = [];

    public bool IsPurchaseProcessing => false;

    public virtual Promise AfterLevelLoaded() => Promise.Completed;

    public virtual void BeforeLevelUnloaded()
    {
        _enoughChangedMap.Clear();
        _enoughMap.Clear();
    }

    public void SubscribeEnoughChanged(IPrice price, Action<bool> callback)
    {
        // Only a price's first subscription works out its affordability; later ones share the kept
        // value, which SourceChanged updates.
        if (_enoughChangedMap.TryAdd(price, []))
            _enoughMap[price] = IsEnough((TPrice)price);
        _enoughChangedMap[price].Add(callback);
    }

    public void UnsubscribeEnoughChanged(IPrice? price, Action<bool>? callback)
    {
        if (price is null || !_enoughChangedMap.TryGetValue(price, out var callbacks))
            return;

        if (callback is not null)
            callbacks.Remove(callback);
        // Dropping the last callback drops the price too, so SourceChanged no longer evaluates it.
        if (callback is null || callbacks.Count == 0)
        {
            _enoughChangedMap.Remove(price);
            _enoughMap.Remove(price);
        }
    }

    bool IFinanceProcessor.IsEnough(IPrice price) => IsEnough((TPrice)price);

    Promise IFinanceProcessor.Process(IPrice price) => Process((TPrice)price);

    Promise IFinanceProcessor.Process(IReward reward) => Process((TReward)reward);

    Promise<string> IFinanceProcessor.GetLabel(IPrice price, LabelOptions options) => GetLabel((TPrice)price, options);

    Promise<string> IFinanceProcessor.GetLabel(IReward reward) => GetLabel((TReward)reward);

    protected virtual bool IsEnough(TPrice price) => false;

    protected virtual Promise Process(TPrice price) => Promise.Completed;

    protected virtual Promise<string> GetLabel(TPrice price, LabelOptions options) => Promise.FromResult("");

    protected virtual Promise Process(TReward reward) => Promise.Completed;

    protected virtual Promise<string> GetLabel(TReward reward) => Promise.FromResult("");

    /// <summary>Tells the subscribers of every price whose affordability has changed.</summary>
    protected void SourceChanged()
    {
        // A callback may subscribe, unsubscribe or spend, so walk copies and look each price up again.
        foreach (var price in _enoughMap.Keys.ToArray())
        {
            var isEnough = IsEnough((TPrice)price);
            // The lookup fails if an earlier callback unsubscribed this price. For a price of 50,
            // a balance falling from 100 to 40 is reported as false, and a further fall to 30 is
            // silent.
            if (!_enoughMap.TryGetValue(price, out var wasEnough) || wasEnough == isEnough)
                continue;

            // Stored before the callbacks run: one that spends may lead back into SourceChanged,
            // which would otherwise report the same change again.
            _enoughMap[price] = isEnough;
            foreach (var callback in _enoughChangedMap[price].ToArray())
                callback(isEnough);
        }
    }
}
