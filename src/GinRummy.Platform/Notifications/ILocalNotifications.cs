namespace GinRummy.Platform;

/// <summary>Notifications planned for later; all of it belongs to the main thread.</summary>
public interface ILocalNotifications
{
    /// <summary>Raised by <see cref="Poll"/> after a click on a notification: the window should come back.</summary>
    event Action? Clicked;

    /// <summary>The data of the notification that last brought the player to the game, if any did.</summary>
    string? OpenedWith { get; }

    /// <summary>The notifications still to come, in the order in which they were scheduled.</summary>
    IReadOnlyList<LocalNotification> Scheduled { get; }

    /// <summary>Set by the host while the game's window has the focus; what falls due then is dropped unseen.</summary>
    bool IsWindowFocused { get; set; }

    void RegisterChannel(NotificationChannel channel);

    /// <exception cref="InvalidOperationException">The notification's channel is not registered.</exception>
    void Schedule(LocalNotification notification);

    /// <summary>Cancels every scheduled notification and withdraws those on show.</summary>
    void CancelAll();

    /// <summary>Raises what is due and reports clicks; the host calls it all the time, minimised or not.</summary>
    void Poll();
}
