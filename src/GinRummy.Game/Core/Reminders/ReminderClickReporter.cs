namespace GinRummy.Core;

/// <summary>Reports, once in a run, that a reminder brought the player back, to whichever scene that was.</summary>
public sealed class ReminderClickReporter : SingletonMono<ReminderClickReporter>
{
    private const string EventName = "notif_time";

    public static void CheckIfNotificationClicked()
    {
        try
        {
            if (Outside.Services.Notifications.OpenedWith is { } id && !DataContainer.Instance.GameOpenedAfterNotif)
                Report(id);
        }
        catch (Exception error)
        {
            Log.Info($"The reminder could not be reported: {error.Message}");
        }
    }

    protected override void InitOnAwake()
    {
        // The click is announced between frames, most likely while the game is in the background.
        var mailbox = Stage.Mailbox;
        Outside.Services.Notifications.Clicked += () => mailbox.Post(CheckIfNotificationClicked);
    }

    private static void Report(string id)
    {
        var hour = WallClock.Now.Hour;
        FirebaseController.Instance.SendCustomEventParam(
            EventName, new CustomParams().AddText("notifId", id).AddText("time", hour));
        AppMetrica.Inst.SendYandexEvent(
            EventName, new Dictionary<string, object> { ["notifId"] = id, ["time"] = hour });
        DataContainer.Instance.GameOpenedAfterNotif = true;
    }
}
