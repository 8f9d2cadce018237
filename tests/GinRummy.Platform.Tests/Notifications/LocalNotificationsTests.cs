/*
 * Checks when reminders are raised, how clicks are reported and how the plan survives a restart or
 * damage. Plan registers the channel and schedules reminders relative to the fake clock; PassHours
 * moves that clock and polls once. Shown reads what the fake notifier currently displays, so a
 * test compares names rather than whole notifications.
 */
namespace GinRummy.Platform.Tests;

public sealed class LocalNotificationsTests : PlatformTest
{
    private ILocalNotifications Notifications => Services.Notifications;
    private IEnumerable<string> Shown => Host.Notifier.Shown.Select(notification => notification.Data);

    [Fact]
    public void A_reminder_is_raised_once_at_its_local_time_and_a_click_is_reported_by_the_next_poll()
    {
        // Five hours from UTC, a mix-up of local and universal time would raise the three-hour
        // reminder at the wrong moment.
        Host.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(5), null, null));
        var clicks = 0;
        Notifications.Clicked += () => clicks++;
        // The later reminder is scheduled first, so the order of scheduling cannot stand in for
        // the order of time.
        Plan(("later", 20), ("soon", 3));

        PassHours(2.9);
        Assert.Empty(Shown);
        // This brings the total to 3.1 hours, just past the due time; the extra hour after it
        // shows that another poll does not raise the reminder again.
        PassHours(0.2);
        PassHours(1);
        Assert.Equal(["soon"], Shown);

        Host.Notifier.Click("soon");
        Assert.Equal((0, null), (clicks, Notifications.OpenedWith));
        PassHours(0);
        // A second poll with no new click must leave the count at one.
        PassHours(0);
        Assert.Equal((1, "soon"), (clicks, Notifications.OpenedWith));
    }

    [Fact]
    public void The_plan_outlives_a_run_except_for_what_fell_due_in_between()
    {
        Plan(("missed", 3), ("later", 20));
        Host.Clock.Advance(TimeSpan.FromHours(4));

        Host.Restart();
        // Four hours and sixteen more make twenty, exactly when the later reminder is due. The
        // missed one fell due at three, before the restart.
        PassHours(16);

        Assert.Equal(["later"], Shown);
    }

    [Fact]
    public void Cancelling_withdraws_what_is_shown_and_forgets_the_stored_plan()
    {
        Plan(("soon", 3), ("later", 20));
        PassHours(3);

        Notifications.CancelAll();

        Assert.Empty(Shown);
        // The restart reads the plan back from storage, so a cancellation made in memory alone
        // would fail here.
        Assert.Empty(Host.Restart().Notifications.Scheduled);
    }

    [Fact]
    public void An_unregistered_channel_takes_no_reminder() => Assert.Throws<InvalidOperationException>(() =>
        Notifications.Schedule(new LocalNotification("unknown", "Title", "Text", DateTime.MaxValue, "data")));

    [Theory]
    [InlineData("[{")]
    [InlineData("[null]")]
    [InlineData("""[{ "fireTime": "2026-03-02T12:30:00" }]""")]
    public void Reminders_work_despite_a_damaged_plan_and_a_full_disk(string storedPlan)
    {
        Folder.Write("reminders.json", storedPlan);
        // The new plan cannot be stored either, so the reminder has to work from memory.
        Host.Files.FillDisk();
        Host.Restart();

        Plan(("soon", 1));
        PassHours(1);

        Assert.Equal(["soon"], Shown);
    }

    private void Plan(params (string Data, int Hours)[] reminders)
    {
        // Schedule throws for an unknown channel, and a restart brings new services, so
        // registration comes first each time.
        Notifications.RegisterChannel(new NotificationChannel("channel", "Channel", "Reminders"));
        var now = Host.Clock.GetLocalNow().DateTime;
        foreach (var (data, hours) in reminders)
            Notifications.Schedule(new LocalNotification("channel", "Title", "Text", now.AddHours(hours), data));
    }

    private void PassHours(double hours)
    {
        Host.Clock.Advance(TimeSpan.FromHours(hours));
        Notifications.Poll();
    }
}
