/*
 * Holds the purchase steps that the upgrade controllers share: price the current row, process the
 * payment, then raise the count by one.
 */
namespace Controllers.Game;

/// <summary>Sells a character parameter's next row.</summary>
public abstract class CharacterUpgradeSeller(IFinanceProcessor financeProcessor, CharacterParametersController parameters)
{
    protected CharacterParametersController Parameters => parameters;

    protected IPrice PriceOf(CharacterParameter parameter) => parameters.GetPrice(parameter.Rows, parameter.UpgradeCount);

    /// <summary>
    /// The count is set only when the payment promise succeeds. There is no limit here; TryUpgrade
    /// adds it.
    /// </summary>
    protected Promise Upgrade(CharacterParameter parameter, Action<int> setUpgradeCount) =>
        financeProcessor.Process(PriceOf(parameter)).Then(() => setUpgradeCount(parameter.UpgradeCount + 1));

    protected void TryUpgrade(CharacterParameter parameter, Action<int> setUpgradeCount)
    {
        if (parameter.CanUpgrade)
            Upgrade(parameter, setUpgradeCount).Done();
    }
}
