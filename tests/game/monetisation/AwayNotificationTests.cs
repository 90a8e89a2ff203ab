/*
 * Checks which reminders get scheduled when the game is paused in mid-morning, and that resuming
 * clears them.
 */
using Mosslight.Harness;
using Mosslight.LocalServices;

namespace Mosslight.Game.Tests.Monetisation;

public sealed class AwayNotificationTests
{
    [Fact]
    public void Minimising_schedules_the_reminders_and_coming_back_takes_them_away()
    {
        using var game = HeadlessGame.Start(Saves.Veteran(opened: 1));
        var schedule = game.Get<LocalNotifications>().Scheduled;
        // The shorter booster comes second, so the single 11:00 entry below (10:30 plus 1800
        // seconds) shows that the longest one decides; 600 seconds would give 10:40.
        foreach (var seconds in new[] { 1800f, 600f })
        {
            var booster = game.Game.CreateEntity();
            booster.AddBooster($"test{seconds}", 2f, seconds, true);
            booster.AddTimer(seconds, seconds);
        }

        game.Game.isFreeChestByAds = true;
        game.Game.freeChestByAdsEntity!.ReplaceGlobalTimer(3600f, 7200f);
        // The clock is set to 10:30, so the chest's 3600 remaining seconds end at 11:30.
        game.Clock.Advance(Clock.LocalNow.Date.AddHours(10.5) - Clock.LocalNow);

        game.Runtime.SetPaused(true);

        // Day-first strings sort by time within one month.
        Assert.Equal(
            [
                "06 11:00 game_events", "06 11:30 default", "06 12:30 default",
                "06 22:30 default", "07 09:00 default", "07 18:30 default", "08 12:30 default",
            ],
            schedule.Select(each => $"{each.Notification.FireTime:dd HH:mm} {each.ChannelId}").Order());
        Assert.DoesNotContain(schedule, each => (each.Notification.Title + each.Notification.Text).Contains("PushNotification"));

        game.Runtime.SetPaused(false);
        Assert.Empty(schedule);
    }
}
