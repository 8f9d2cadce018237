/*
 * Keeps shown notifications with their click actions in a list, in place of a real desktop.
 */
using GinRummy.Platform;

namespace GinRummy.Testing;

/// <summary>A notification area that a test can look at and click.</summary>
public sealed class RecordingNotifier : IDesktopNotifier
{
    private readonly List<(LocalNotification Notification, Action OnClick)> _shown = [];

    public IReadOnlyList<LocalNotification> Shown => [.. _shown.Select(entry => entry.Notification)];

    public void Show(LocalNotification notification, Action onClick) => _shown.Add((notification, onClick));

    public void WithdrawAll() => _shown.Clear();

    /// <summary>
    /// Picks the latest notification with this data and throws if there is none; clicking doesn't
    /// withdraw it.
    /// </summary>
    public void Click(string data) => _shown.Last(entry => entry.Notification.Data == data).OnClick();
}
