/*
 * Closes the generic finance processor over in-app prices and rewards, inheriting all behaviour.
 */
namespace Controllers.Global;

public sealed class InappFinanceProcessor : BaseFinanceProcessor<InappPrice, InappReward>;
