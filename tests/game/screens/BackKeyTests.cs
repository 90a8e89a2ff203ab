/*
 * Plays a headless game and presses the back key while a window is in front. One test brings the
 * player back after an hour away, the other lays a queued reward notice over the open shop. Both
 * end by checking that the window is hidden and the core game state is active.
 */
using Models.RewardNotices;
using Mosslight.Harness;

namespace Mosslight.Game.Tests.Screens;

/// <summary>The back key does what the close button of the window in front does.</summary>
public sealed class BackKeyTests
{
    [Fact]
    public void The_welcome_back_window_closes_once_its_close_button_shows_and_the_play_goes_on()
    {
        using var game = HeadlessGame.Start(Saves.Veteran(opened: 2));
        var window = game.Window<WelcomeBackView>();
        game.MinimiseFor(TimeSpan.FromHours(1));
        game.RunUntil(() => window.IsVisible);

        // The window is visible here but its close button is not yet enabled, so this press must
        // do nothing.
        game.PressBack();
        game.Run(1);
        Assert.True(window.IsVisible);

        game.RunUntil(() => window.CloseEnabled);
        game.PressBack();
        game.Run(2);

        Assert.True(window.View.IsHidden && game.Screens.IsActive<CoreGameState>());
    }

    [Fact]
    public void A_reward_notice_over_the_shop_is_dismissed_and_the_shop_stays()
    {
        using var game = HeadlessGame.Start(Saves.Veteran(opened: 2));
        var (notice, shop) = (game.Window<NoticeRewardView>(), game.OpenShop());
        game.Get<RewardNoticeController>().AddToQueue(new AdsBoosterNoticeRewardModel(2, 4, 900));
        game.RunUntil(() => notice.IsVisible);

        // Two windows are open, so the first press may take only the notice; the shop needs a
        // second.
        game.PressBack();
        game.Run(1);
        Assert.True(notice.View.IsHidden && shop.IsVisible);

        game.PressBack();
        game.Run(1);
        Assert.True(shop.View.IsHidden && game.Screens.IsActive<CoreGameState>());
    }
}
