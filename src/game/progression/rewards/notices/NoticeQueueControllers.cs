/*
 * Turns waiting rewards into notices through three queues, each taking its own item type and
 * leaving the queueing, the tutorial wait and the window to the base class. The base hands one
 * dequeued item to Notify, and the returned promise decides what follows: the notice controller
 * asks for the next item when it resolves and ends the run when it fails or is cancelled. Two of
 * the queues fill the window from a description found by reward type; the third only holds the
 * screen lock.
 */
using Models.RewardNotices;
using Models.Rewards.RewardViews;

namespace Controllers.Game;

public sealed class AdsBoosterRewardQueueController(
    Container<LockScreenView> lockScreen, ViewContainer<NoticeRewardView> noticeView, TutorialController tutorial,
    ModelsCacheService models)
    : BaseRewardNoticeQueueController<AdsBoosterNoticeRewardModel>(lockScreen, noticeView, tutorial)
{
    protected override Promise Notify(AdsBoosterNoticeRewardModel booster)
    {
        // The view count picks the description: 1 gives X2, 2 gives X4 and anything else, so 3 but
        // also 0, gives X8. The multiplier printed below comes from the model, not from this
        // choice.
        var description = FindDescription(models, booster.AdBoosterViewCount switch
        {
            1 => RewardViewType.X2,
            2 => RewardViewType.X4,
            _ => RewardViewType.X8,
        });
        return ShowNotice(description, view =>
        {
            view.InitTopInfoText(description.TopInfo);
            view.InitRewardInfo((RewardViewXnContent)description.Content);
            view.InitBottomInfoText(
                null, description.BottomInfo.TitleTerm, $"x{booster.Multiplier}", booster.DurationInSec.SecondsToLocalizedTime());
        });
    }
}

/// <summary>Announces hard currency and idle time; every other reward passes without a notice.</summary>
public sealed class RewardQueueController(
    Container<LockScreenView> lockScreen,
    ViewContainer<NoticeRewardView> noticeView,
    TutorialController tutorial,
    ModelsCacheService models,
    IFinanceProcessor finance)
    : BaseRewardNoticeQueueController<IReward>(lockScreen, noticeView, tutorial)
{
    /// <summary>
    /// A reward without a notice must yield a completed promise, because a cancelled one would end
    /// the run with later items still queued.
    /// </summary>
    protected override Promise Notify(IReward reward) => reward switch
    {
        HardCurrencyReward hard => Announce(hard, FindDescription(models, RewardViewType.Hard)),
        IdleTimeReward idleTime => Announce(idleTime, FindDescription(models, RewardViewType.IdleTime)),
        _ => Promise.Completed,
    };

    private Promise Announce(HardCurrencyReward reward, RewardViewModel description) => ShowNotice(description, view =>
    {
        view.InitTopInfoText(description.TopInfo);
        view.InitRewardInfo((RewardViewHardContent)description.Content);
        // The label comes through a promise, so the window does not wait for it and the text may
        // be set after Show.
        finance.GetLabel(reward).Done(label => view.InitBottomInfoText(label, null));
    });

    private Promise Announce(IdleTimeReward reward, RewardViewModel description) => ShowNotice(description, view =>
    {
        view.InitTopInfoText(description.TopInfo, reward.IdleTime.SecondsToLocalizedTime());
        view.InitRewardInfo((RewardViewIdleTimeContent)description.Content);
        finance.GetLabel(reward).Done(label => view.InitBottomInfoText(label, description.BottomInfo.TitleTerm));
    });
}

/// <summary>Unbound: multiplied offline earnings have no notice design, so this only holds the screen for a moment.</summary>
public sealed class WelcomeBackRewardQueueController(
    Container<LockScreenView> lockScreen,
    ViewContainer<NoticeRewardView> noticeView,
    TutorialController tutorial,
    IFinanceProcessor finance,
    IAssetProvider assets)
    : BaseRewardNoticeQueueController<WelcomeBackNoticeRewardModel>(lockScreen, noticeView, tutorial)
{
    private const string IconAddress = "Money_Safe_icon";
    private const float HoldSeconds = 2;

    protected override Promise Notify(WelcomeBackNoticeRewardModel earnings)
    {
        Lock();
        finance.GetLabel(new BigSoftCurrencyReward(earnings.SummaryBonus)).Done();
        // A failed load is logged and the chain goes on, so the delay and the Unlock that pairs
        // with the Lock above still follow.
        return assets.Load<Sprite>(IconAddress, AssetCategory.Persistent)
            .Catch(Log.Exception)
            .Then(() => PromiseEx.Delay(HoldSeconds))
            .Then(Unlock);
    }
}
