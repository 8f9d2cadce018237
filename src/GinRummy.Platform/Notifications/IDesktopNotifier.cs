namespace GinRummy.Platform;

/// <summary>The desktop's notification area; no call waits for it or fails without it.</summary>
public interface IDesktopNotifier
{
    /// <summary>Shows the notification now; <paramref name="onClick"/> may be called on any thread.</summary>
    void Show(LocalNotification notification, Action onClick);

    void WithdrawAll();
}
