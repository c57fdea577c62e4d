/*
 * Checks the notification schedule itself, without the game's own reminders: when entries fall
 * due, whether a banner or the desktop shows them, and how they are saved between runs. Start has
 * to be called before anything is shown, and tests move the clock by minimising or through the
 * device. The nested Desktop stands in for the system's notifications and accepts all it is given.
 */
namespace Quillix.Tests;

public sealed class LocalNotificationsTests
{
    [Fact]
    public void What_falls_due_while_minimised_waits_in_banners_that_can_be_clicked_or_closed() => Play.Bare(player =>
    {
        List<int> clicked = [];
        Outside.Notifications.Clicked += notification => clicked.Add(notification.Id);
        Outside.Notifications.Start();
        Outside.Notifications.Schedule(new(1, "First", "", Clock.Now.AddMinutes(3)));
        Outside.Notifications.Schedule(new(2, "Second", "", Clock.Now.AddMinutes(3)));
        Outside.Notifications.Schedule(new(3, "Third", "", Clock.Now.AddMinutes(3)));

        // The two absences add up to exactly three minutes, so the first ends just short of the
        // due time and the second reaches it.
        player.Minimise(TimeSpan.FromMinutes(2.9));
        Assert.False(player.Sees("NotificationBanner"));

        player.Minimise(TimeSpan.FromMinutes(0.1));
        // Closing must not count as a click, and the third banner is left to vanish by itself, so
        // only id 2 ends up in the list.
        player.Tap("NotificationBanner/Close");
        player.WaitUntil(() => player.Texts.Contains("Second"));
        player.Tap("NotificationBanner/Card");
        player.WaitUntil(() => player.Texts.Contains("Third"));
        player.WaitUntil(() => !player.Sees("NotificationBanner"));

        Assert.Equal([2], clicked);
        Assert.Empty(Outside.Notifications.Pending);
    });

    [Fact]
    public void The_desktop_is_told_without_waiting_for_the_game_to_return() => Play.Bare(player =>
    {
        var desktop = new Desktop();
        var notifications = new LocalNotifications(Stage.Host.DataFolder, desktop);
        notifications.Start();
        notifications.Schedule(new(1, "Gift", "", Clock.Now.AddHours(1), RepeatsDaily: true));

        // Pausing without resuming keeps the game in the background, and Idle gives it its turn
        // there, so the title must arrive before any return.
        Stage.SetPaused(true);
        player.MoveClock(TimeSpan.FromDays(3));
        Stage.Idle();
        Assert.Equal(["Gift"], desktop.Titles);

        player.Minimise(TimeSpan.Zero);
        Assert.False(player.Sees("NotificationBanner"));
        // Due after 1, 25 and 49 hours, the reminder was missed three times in 72 hours but told
        // once, and moves on to hour 73.
        Assert.Equal(Device.FirstStart.AddDays(3).AddHours(1), Assert.Single(notifications.Pending).Due);
    });

    [Fact]
    public void The_schedule_outlasts_a_run_but_what_was_missed_is_not_shown_late()
    {
        using var device = new Device();
        device.RunUnlaunched(_ =>
        {
            Outside.Notifications.Schedule(new(1, "Missed", "", Clock.Now.AddHours(1)));
            Outside.Notifications.Schedule(new(2, "Replaced", "", Clock.Now.AddHours(3)));
            // The same id replaces the entry before it, so two hours later one entry is left: the
            // first was due after one hour and this one is still ahead.
            Outside.Notifications.Schedule(new(2, "Ahead", "", Clock.Now.AddHours(3)));
        });

        device.Now += TimeSpan.FromHours(2);
        device.RunUnlaunched(player =>
        {
            Outside.Notifications.Start();
            player.Wait(1);

            Assert.False(player.Sees("NotificationBanner"));
            Assert.Equal("Ahead", Assert.Single(Outside.Notifications.Pending).Title);
        });
    }

    /// <summary>
    /// JSON that breaks off, an entry that is null and an entry that lacks its other fields: each
    /// must give an empty schedule and not an exception.
    /// </summary>
    [Theory]
    [InlineData("[{")]
    [InlineData("[null]")]
    [InlineData("""[{ "Id": 3 }]""")]
    public void A_damaged_schedule_counts_as_empty(string json)
    {
        using var device = new Device();
        var path = Path.Combine(device.DataFolder, "notifications.json");
        File.WriteAllText(path, json);

        Assert.Empty(new NotificationSchedule(path).Entries);
    }

    private sealed class Desktop : IDesktopNotifier
    {
        public List<string> Titles { get; } = [];

        public Task<bool> TryShowAsync(LocalNotification notification, Action onClick)
        {
            Titles.Add(notification.Title);
            return Task.FromResult(true);
        }
    }
}
