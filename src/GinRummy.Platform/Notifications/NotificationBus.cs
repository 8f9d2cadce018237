using Tmds.DBus.Protocol;

namespace GinRummy.Platform;

/// <summary>The calls and the signal of the desktop's notification service, as D-Bus messages.</summary>
internal sealed class NotificationBus(string address) : IDisposable
{
    private const string Service = "org.freedesktop.Notifications";
    private const string ObjectPath = "/org/freedesktop/Notifications";
    private const string AppName = "Gin Rummy";
    private const string ThemeIcon = "applications-games";
    private const uint ReplacesNothing = 0;
    private const int DesktopsOwnTimeout = -1;

    private readonly DBusConnection _connection = new(address);

    /// <summary>Connects; from then on a click on any program's notification is reported by its id.</summary>
    public async Task ConnectAsync(Action<uint> onClick)
    {
        await _connection.ConnectAsync().ConfigureAwait(false);
        await _connection.WatchSignalAsync(
            Service, ObjectPath, Service, "ActionInvoked", ReadId,
            (Notification<uint> signal) =>
            {
                if (signal.HasValue)
                    onClick(signal.Value);
            },
            ObserverFlags.None, emitOnCapturedContext: false).ConfigureAwait(false);
    }

    /// <summary>Shows a notification and returns its id.</summary>
    public Task<uint> NotifyAsync(string title, string text)
    {
        using var writer = _connection.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ObjectPath, Service, "Notify", "susssasa{sv}i");
        writer.WriteString(AppName);
        writer.WriteUInt32(ReplacesNothing);
        writer.WriteString(ThemeIcon);
        writer.WriteString(title);
        writer.WriteString(text);

        // Actions are pairs of a key and a caption; "default" is a click on the notification itself.
        writer.WriteArray(new[] { "default", "Play" });
        writer.WriteDictionary(new Dictionary<string, VariantValue>());
        writer.WriteInt32(DesktopsOwnTimeout);
        return _connection.CallMethodAsync(writer.CreateMessage(), ReadId);
    }

    /// <summary>Asks for no reply, since the notification may be long gone.</summary>
    public void Close(uint id)
    {
        using var writer = _connection.GetMessageWriter();
        writer.WriteMethodCallHeader(
            Service, ObjectPath, Service, "CloseNotification", "u", MessageFlags.NoReplyExpected);
        writer.WriteUInt32(id);
        _connection.TrySendMessage(writer.CreateMessage());
    }

    public void Dispose() => _connection.Dispose();

    private static uint ReadId(Message message, object? state) => message.GetBodyReader().ReadUInt32();
}
