namespace Controllers.Global;

/// <summary>The one way to pay a price and to grant a reward.</summary>
public interface IFinanceProcessor
{
    bool IsPurchaseProcessing { get; }

    /// <summary>Attaches to the new level's contexts.</summary>
    Promise AfterLevelLoaded();

    /// <summary>Drops every subscription.</summary>
    void BeforeLevelUnloaded();

    bool IsEnough(IPrice price);

    /// <summary>The callback hears each change of that very price object's affordability, not its present value.</summary>
    void SubscribeEnoughChanged(IPrice price, Action<bool> callback);

    /// <param name="callback">Null drops all of the price's callbacks.</param>
    void UnsubscribeEnoughChanged(IPrice? price, Action<bool>? callback);

    /// <summary>Pays; fails with <see cref="InsufficientlyException"/> when the player cannot.</summary>
    Promise Process(IPrice price);

    /// <summary>Grants; completes once any window or notice that shows the reward is done.</summary>
    Promise Process(IReward reward);

    Promise<string> GetLabel(IPrice price, LabelOptions options = LabelOptions.Default);

    Promise<string> GetLabel(IReward reward);
}
