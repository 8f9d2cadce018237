using System.Collections.Concurrent;
using Tmds.DBus.Protocol;

namespace GinRummy.Platform;

/// <summary>Desktop notifications over the session bus, which is left alone until there is one to show.</summary>
internal sealed class DBusNotifier(ICrashReporter log) : IDesktopNotifier, IDisposable
{
    private readonly ConcurrentDictionary<uint, Action> _clickHandlers = new();
    private Task _lastStep = Task.CompletedTask;
    private NotificationBus? _bus;

    public void Show(LocalNotification notification, Action onClick) => Enqueue(async () =>
    {
        if (DBusAddress.Session is not { } address)
            return;

        if (_bus is null)
        {
            _bus = new NotificationBus(address);
            await _bus.ConnectAsync(id => _clickHandlers.GetValueOrDefault(id)?.Invoke()).ConfigureAwait(false);
        }

        _clickHandlers[await _bus.NotifyAsync(notification.Title, notification.Text).ConfigureAwait(false)] = onClick;
    });

    public void WithdrawAll() => Enqueue(() =>
    {
        foreach (var id in _clickHandlers.Keys)
            _bus?.Close(id);

        _clickHandlers.Clear();
        return Task.CompletedTask;
    });

    public void Dispose() => _bus?.Dispose();

    // One step at a time, so that a withdrawal never overtakes the notification that it is meant for.
    private void Enqueue(Func<Task> step) =>
        _lastStep = _lastStep.ContinueWith(_ => RunAsync(step), TaskScheduler.Default).Unwrap();

    private async Task RunAsync(Func<Task> step)
    {
        try
        {
            await step().ConfigureAwait(false);
        }
        catch (Exception error)
        {
            // Many desktops have no such service. The next notification tries afresh.
            log.Log($"No desktop notification: {error.Message}");
            _bus?.Dispose();
            _bus = null;
        }
    }
}
