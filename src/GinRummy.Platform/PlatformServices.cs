namespace GinRummy.Platform;

/// <summary>Everything that one running game has of the outside world.</summary>
/// <remarks>
/// A service's task never faults: failure is one of its results. It may finish on any thread, so the game hands the
/// result to its main thread.
/// </remarks>
public sealed record PlatformServices : IDisposable
{
    public required GameSettings Settings { get; init; }
    public required DeviceInfo Device { get; init; }
    public required DataFolder Data { get; init; }
    public required ISavedGames SavedGames { get; init; }
    public required IRemoteConfig RemoteConfig { get; init; }
    public required IAnalytics Analytics { get; init; }
    public required ICrashReporter CrashReporter { get; init; }
    public required INetworkClock NetworkClock { get; init; }
    public required IPromotions Promotions { get; init; }
    public required ILocalNotifications Notifications { get; init; }
    public required ILinks Links { get; init; }

    /// <summary>What was opened for these services, in the order in which it must be closed.</summary>
    internal IReadOnlyList<IDisposable> Resources { get; init; } = [];

    public void Dispose()
    {
        foreach (var resource in Resources)
            resource.Dispose();
    }
}
