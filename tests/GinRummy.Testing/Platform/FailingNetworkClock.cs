using GinRummy.Platform;

namespace GinRummy.Testing;

/// <summary>A network clock that always gives the same failure or, given none, never answers.</summary>
public sealed class FailingNetworkClock(NetworkTime? failure) : INetworkClock
{
    public Task<NetworkTime> GetTimeAsync(CancellationToken cancellation = default) =>
        failure is null ? new TaskCompletionSource<NetworkTime>().Task : Task.FromResult(failure);

    /// <summary>The same circumstances, on this clock.</summary>
    public GameSetup In(GameSetup setup) => setup with { Services = services => services with { NetworkClock = this } };
}
