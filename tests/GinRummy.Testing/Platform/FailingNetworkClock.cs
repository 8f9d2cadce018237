using GinRummy.Platform;

namespace GinRummy.Testing;

/// <summary>A network clock that gives the same failure or, given none, never answers.</summary>
public sealed class FailingNetworkClock(NetworkTime? failure) : INetworkClock
{
    private INetworkClock? _workingClock;

    /// <summary>While false, the clock that this one stands in for answers.</summary>
    public bool Fails { get; set; } = true;

    public Task<NetworkTime> GetTimeAsync(CancellationToken cancellation = default) =>
        !Fails && _workingClock is not null ? _workingClock.GetTimeAsync(cancellation)
        : failure is null ? new TaskCompletionSource<NetworkTime>().Task
        : Task.FromResult(failure);

    /// <summary>The same circumstances, on this clock.</summary>
    public GameSetup In(GameSetup setup) => setup with
    {
        Services = services =>
        {
            _workingClock = services.NetworkClock;
            return services with { NetworkClock = this };
        },
    };
}
