/*
 * Tests when notifications are scheduled and whether they are shown. The first test asks for times
 * around the edges of the night; the second lets time pass with the game minimised or in front.
 */
using Mosslight.LocalServices;

namespace Mosslight.Game.Tests.Monetisation;

public sealed class NotificationTests
{
    /// <summary>
    /// Times from 08:00 to 22:59 stay as asked. Later ones move to 09:00 the next day, written
    /// "1.09:00" as one day and nine hours; earlier ones move to 09:00 the same day, not to 08:00.
    /// </summary>
    [Theory]
    [InlineData("22:59", "22:59")]
    [InlineData("23:00", "1.09:00")]
    [InlineData("03:15", "09:00")]
    [InlineData("07:59", "09:00")]
    [InlineData("08:00", "08:00")]
    public void Notifications_are_kept_out_of_the_night(string asked, string expected)
    {
        using var rig = new ServiceRig();
        var tomorrow = Clock.LocalNow.Date.AddDays(1);

        rig.Get<INotificationController>(
            ).SetNotification(NotificationChannelId.GameEvents, tomorrow + TimeSpan.Parse(asked), "", "");

        var scheduled = Assert.Single(rig.Get<LocalNotifications>().Scheduled);
        Assert.Equal(
            (tomorrow + TimeSpan.Parse(expected), "game_events"), (scheduled.Notification.FireTime, scheduled.ChannelId));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void What_falls_due_reaches_the_desktop_only_while_the_game_is_minimised(bool minimised)
    {
        using var rig = new ServiceRig();
        var notifications = rig.Get<INotificationController>();
        // Noon keeps the short delays below clear of the night hours.
        rig.Clock.Advance(Clock.LocalNow.Date.AddDays(1).AddHours(12) - Clock.LocalNow);
        string Schedule(string title, int seconds) =>
            notifications.SetNotification(NotificationChannelId.Default, Clock.LocalNow.AddSeconds(seconds), title, "");

        // A time only 30 seconds ahead is refused, with an empty id as the answer.
        Assert.Equal("", Schedule("too soon", 30));
        notifications.CancelNotification(Schedule("cancelled", 100));
        Schedule("due", 200);
        Schedule("later", 400);
        rig.Runtime.SetPaused(minimised);
        // After 300 seconds "due" has passed its 200 while "later" still waits for its 400.
        rig.Clock.Advance(TimeSpan.FromSeconds(300));
        rig.Step(3);

        Assert.Equal(minimised ? ["due"] : [], rig.Notified);
        Assert.Equal(minimised ? 0 : 1, rig.Log.Warnings.Count());
    }
}
