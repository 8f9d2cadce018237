using GinRummy.Platform;

namespace GinRummy.Core;

/// <summary>Plans the reminders to come back and play, afresh at the start of the menu and of each round.</summary>
/// <remarks>A mini-game whose tries run out or come back asks for a new plan too.</remarks>
public sealed class NotificationController : Behaviour
{
    private const string Invitation = "Come and play Gin Rummy!";
    private const string Bored = "Are you bored?";
    private const int FirstWakingHour = 9;

    private static readonly TimeSpan NightShift = TimeSpan.FromHours(8);
    private static readonly NotificationChannel Channel = new("channel_id", "Default Channel", "Generic notifications");

    private static ILocalNotifications Notifications => Outside.Services.Notifications;

    private static PlayerSaveData Profile => UltimateScript.Inst.PlayerData;

    /// <summary>Moves a time that falls in the night or the early morning to later in that day.</summary>
    public static DateTime CheckNotifInterval(DateTime dateTime) =>
        dateTime.Hour < FirstWakingHour ? dateTime + NightShift : dateTime;

    public void RescheduleNotifications()
    {
        Notifications.CancelAll();
        if (Profile.SendNotification)
            CheckNotifications();
    }

    public void OnNotificationsEnabled() => CheckNotifications();

    public void OnNotificationsCancelled() => Notifications.CancelAll();

    protected override void OnFirstFrame()
    {
        if (Profile.SendNotification)
            ReminderClickReporter.CheckIfNotificationClicked();

        RescheduleNotifications();
    }

    private static void CheckNotifications()
    {
        try
        {
            // At every planning, since reminders may have been off when the menu started.
            Notifications.RegisterChannel(Channel);

            // Cards that are due already need no reminder, which would be raised over the running game at once.
            var left = Profile is { ScratchCardLeft: 0, ScratchTimeRecieved: true }
                ? CalculateTimeLeftScratch()
                : TimeSpan.Zero;
            if (left > TimeSpan.Zero)
            {
                var withinADay = new TimeSpan(left.Hours, left.Minutes, left.Seconds);
                Plan("scratch", "You have new Scratch Cards!", "Come and try your luck!", withinADay);
            }

            Plan("today", Bored, Invitation, TimeSpan.FromHours(3));
            Plan("one_day", Bored, Invitation, TimeSpan.FromHours(20));
            Plan("two_days", "Long time no see...", Invitation, TimeSpan.FromDays(2));
        }
        catch (Exception error)
        {
            Log.Info($"Time exception caught: {error.StackTrace}");
            FirebaseController.Instance.SendException(error);
        }
    }

    private static TimeSpan CalculateTimeLeftScratch() =>
        Profile.ScratchGameLocalTime + Constants.SCRATCH_REFILL_TIME - WallClock.Now;

    private static void Plan(string id, string title, string text, TimeSpan ahead) => Notifications.Schedule(
        new LocalNotification(Channel.Id, title, text, CheckNotifInterval(WallClock.Now + ahead), id));
}
