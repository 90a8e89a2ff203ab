/*
 * Ties the soft and hard balances to the shared counter logic: each class names the component to
 * watch, the view type to fill and the shop category to open. The values come from the wallet
 * properties, which give 0 while the component is absent, so the first write also works before a
 * balance is seeded.
 */
namespace Ecs.Systems.Game.Player;

public sealed class CurrencySoftRenderSystem(
    GameContext game, UIWindowContainer windows, GameStateMachine gameStates, PauseOverlayGameStateMachine overlayStates,
    TutorialProgressController tutorialProgress, RewardNoticeController rewardNotices)
    : CurrencyBaseRenderSystem<SoftCurrencyView, BigInteger>(
        game, GameMatcher.SoftCurrency, windows, gameStates, overlayStates, tutorialProgress, rewardNotices)
{
    protected override bool DisplayShortValue => true;

    /// <summary>
    /// The string reaches the shop state as its category, and here it differs from the currency's
    /// own name.
    /// </summary>
    protected override void DoClickPlusButton() => OpenShopAt("TimeRewind");

    protected override BigInteger GetValue() => Game.SoftBalance;
}

public sealed class CurrencyHardRenderSystem(
    GameContext game, UIWindowContainer windows, GameStateMachine gameStates, PauseOverlayGameStateMachine overlayStates,
    TutorialProgressController tutorialProgress, RewardNoticeController rewardNotices)
    : CurrencyBaseRenderSystem<HardCurrencyView, double>(
        game, GameMatcher.HardCurrency, windows, gameStates, overlayStates, tutorialProgress, rewardNotices)
{
    protected override bool DisplayShortValue => false;

    protected override void DoClickPlusButton() => OpenShopAt("Hard");

    protected override double GetValue() => Game.HardBalance;
}
