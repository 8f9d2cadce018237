using System.Text.Json;

namespace GinRummy.Platform;

/// <summary>A plan of notifications, kept in the data folder and raised on the desktop while the game runs.</summary>
internal sealed class LocalNotifications : ILocalNotifications, IDisposable
{
    private const string FileName = "reminders.json";

    private readonly DataFolder _data;
    private readonly IDesktopNotifier _notifier;
    private readonly TimeProvider _clock;
    private readonly ICrashReporter _log;
    private readonly HashSet<string> _channels = [];
    private readonly List<LocalNotification> _plan;
    private bool _planChanged;
    private string? _unreportedClick;

    public LocalNotifications(DataFolder data, IDesktopNotifier notifier, TimeProvider clock, ICrashReporter log)
    {
        (_data, _notifier, _clock, _log) = (data, notifier, clock, log);

        // What fell due while the game was closed is dropped: the player is already here.
        _plan = [.. Load().Where(notification => notification?.FireTime > Now)];
    }

    public event Action? Clicked;

    public string? OpenedWith { get; private set; }

    public IReadOnlyList<LocalNotification> Scheduled => _plan;

    public bool IsWindowFocused { get; set; }

    private DateTime Now => _clock.GetLocalNow().DateTime;

    public void RegisterChannel(NotificationChannel channel) => _channels.Add(channel.Id);

    public void Schedule(LocalNotification notification)
    {
        if (!_channels.Contains(notification.ChannelId))
            throw new InvalidOperationException($"The channel \"{notification.ChannelId}\" is not registered.");

        _plan.Add(notification);
        _planChanged = true;
    }

    public void CancelAll()
    {
        _plan.Clear();
        _planChanged = true;
        _notifier.WithdrawAll();
    }

    public void Poll()
    {
        // A reminder to come back and play is no use to a player who is playing.
        while (FirstDue() is { } due)
        {
            _plan.Remove(due);
            _planChanged = true;
            if (!IsWindowFocused)
                Raise(due);
        }

        SaveChanges();

        if (Interlocked.Exchange(ref _unreportedClick, null) is { } data)
        {
            OpenedWith = data;
            Clicked?.Invoke();
        }
    }

    public void Dispose() => SaveChanges();

    // A plain loop, because this runs on every frame and should allocate nothing.
    private LocalNotification? FirstDue()
    {
        var now = Now;
        foreach (var notification in _plan)
        {
            if (notification.FireTime <= now)
                return notification;
        }

        return null;
    }

    private void Raise(LocalNotification notification) =>
        _notifier.Show(notification, onClick: () => Volatile.Write(ref _unreportedClick, notification.Data));

    private LocalNotification[] Load()
    {
        try
        {
            return _data.Read(FileName) is { } json
                ? JsonSerializer.Deserialize(json, StoredJson.Default.Plan) ?? []
                : [];
        }
        catch (Exception error) when (error is JsonException || error.IsFileFailure())
        {
            _log.LogException(error);
            return [];
        }
    }

    // Planning is a cancellation and several additions in a row, which are worth one write between them.
    private void SaveChanges()
    {
        if (!_planChanged)
            return;

        _planChanged = false;
        try
        {
            _data.Replace(FileName, JsonSerializer.SerializeToUtf8Bytes([.. _plan], StoredJson.Default.Plan));
        }
        catch (Exception error) when (error.IsFileFailure())
        {
            _log.LogException(error);
        }
    }
}
