/*
 * Turns each price and reward into a whole number of coins through CoinsOf, then checks, pays and
 * grants against the one soft balance. The check, payment and grant are sealed, so subclasses
 * supply the conversion and, if needed, their own labels. Payment and grant both end in
 * SetBalance, whose component replacement sets off the recheck of subscribed prices.
 */
namespace Controllers.Global;

/// <summary>The processors that share the soft balance and differ only in how many coins their kinds stand for.</summary>
public abstract class CoinsFinanceProcessor<TPrice, TReward>(EcsContexts contexts)
    : CurrencyFinanceProcessor<TPrice, TReward>(contexts, GameMatcher.SoftCurrency, "soft")
    where TPrice : IPrice
    where TReward : IReward
{
    protected abstract BigInteger CoinsOf(TPrice price);

    protected abstract BigInteger CoinsOf(TReward reward);

    /// <summary>
    /// Until the balance component exists nothing is affordable, not even a price of zero. A
    /// balance equal to the price is enough.
    /// </summary>
    protected sealed override bool IsEnough(TPrice price) => Game.hasSoftCurrency && Game.SoftBalance >= CoinsOf(price);

    /// <summary>
    /// Subtracts without a check of its own and relies on IsEnough having been asked: 120 coins
    /// less a price of 50 leaves 70.
    /// </summary>
    protected sealed override Promise Process(TPrice price) => SetBalance(Game.SoftBalance - CoinsOf(price));

    protected sealed override Promise Process(TReward reward) => SetBalance(Game.SoftBalance + CoinsOf(reward));

    protected override Promise<string> GetLabel(TPrice price, LabelOptions options) => Label(CoinsOf(price).ToShortString());

    protected override Promise<string> GetLabel(TReward reward) => Label(CoinsOf(reward).ToShortString());

    private Promise SetBalance(BigInteger balance)
    {
        Game.ReplaceSoftCurrency(balance);
        return Promise.Completed;
    }
}

public sealed class SoftCurrencyFinanceProcessor(EcsContexts contexts)
    : CoinsFinanceProcessor<SoftCurrencyPrice, SoftCurrencyReward>(contexts)
{
    protected override BigInteger CoinsOf(SoftCurrencyPrice price) => price.Amount.ToCoins();

    protected override BigInteger CoinsOf(SoftCurrencyReward reward) => reward.Amount.ToCoins();

    /// <summary>
    /// Formats the amount as the price holds it, not the coins that ToCoins makes of it.
    /// </summary>
    protected override Promise<string> GetLabel(SoftCurrencyPrice price, LabelOptions options) =>
        Label(price.Amount.ToShortString(), options);

    protected override Promise<string> GetLabel(SoftCurrencyReward reward) => Label(reward.Amount.ToShortString());
}

/// <summary>
/// Its amounts are coin counts already, so they need no conversion and the inherited labels serve.
/// </summary>
public sealed class BigSoftCurrencyFinanceProcessor(EcsContexts contexts)
    : CoinsFinanceProcessor<BigSoftCurrencyPrice, BigSoftCurrencyReward>(contexts)
{
    protected override BigInteger CoinsOf(BigSoftCurrencyPrice price) => price.Amount;

    protected override BigInteger CoinsOf(BigSoftCurrencyReward reward) => reward.Amount;
}

/// <summary>
/// CreateTable lists this processor under the idle time reward only, although it can also convert a
/// soft currency price.
/// </summary>
public sealed class IdleTimeFinanceProcessor(EcsContexts contexts)
    : CoinsFinanceProcessor<SoftCurrencyPrice, IdleTimeReward>(contexts)
{
    protected override BigInteger CoinsOf(SoftCurrencyPrice price) => price.Amount.ToCoins();

    /// <summary>
    /// Worked out from the game context at each call, for the label and the grant separately, so
    /// the sum depends on the game's state at that moment.
    /// </summary>
    protected override BigInteger CoinsOf(IdleTimeReward reward) => reward.ToBigSoftCurrencyReward(Game).Amount;
}
