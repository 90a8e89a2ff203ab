/*
 * Closes the generic finance processor over rewarded video prices and rewards.
 */
namespace Controllers.Global;

public sealed class RewardedVideoFinanceProcessor : BaseFinanceProcessor<RewardedVideoPrice, RewardedVideoReward>;
