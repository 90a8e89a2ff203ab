/*
 * Pays and grants through Add, as one signed change of the balance in the current level's context.
 * Replacing the component there is what makes the base class recheck its subscribed prices. Add
 * does not check the balance, so callers ask IsEnough first, as FinanceProcessor does.
 */
namespace Controllers.Global;

public sealed class HardCurrencyFinanceProcessor(EcsContexts contexts)
    : CurrencyFinanceProcessor<HardCurrencyPrice, HardCurrencyReward>(contexts, GameMatcher.HardCurrency, "hard")
{
    protected override bool IsEnough(HardCurrencyPrice price) => Game.hasHardCurrency && Game.HardBalance >= price.Amount;

    protected override Promise Process(HardCurrencyPrice price) => Add(-price.Amount);

    protected override Promise Process(HardCurrencyReward reward) => Add(reward.Amount);

    protected override Promise<string> GetLabel(HardCurrencyPrice price, LabelOptions options) =>
        Label(price.Amount.ToShortString(), options);

    protected override Promise<string> GetLabel(HardCurrencyReward reward) => Label(reward.Amount.ToShortString());

    private Promise Add(double amount)
    {
        Game.ReplaceHardCurrency(Game.HardBalance + amount);
        return Promise.Completed;
    }
}
