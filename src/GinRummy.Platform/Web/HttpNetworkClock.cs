namespace GinRummy.Platform;

/// <summary>Reads the time from the Date header of a web reply.</summary>
internal sealed class HttpNetworkClock(WebEndpoint endpoint) : INetworkClock
{
    public async Task<NetworkTime> GetTimeAsync(CancellationToken cancellation = default) =>
        await endpoint.GetHeadersAsync(cancellation).ConfigureAwait(false) switch
        {
            null => NetworkTime.RequestFailed,
            { Date: { } date } => new NetworkTime(NetworkTimeStatus.Success, date.UtcDateTime),
            _ => NetworkTime.NoDate,
        };
}
