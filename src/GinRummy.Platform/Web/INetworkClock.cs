namespace GinRummy.Platform;

/// <summary>The time according to a web server, which the player cannot set.</summary>
public interface INetworkClock
{
    /// <summary>Makes one request; a cancelled one ends as <see cref="NetworkTimeStatus.RequestFailed"/>.</summary>
    Task<NetworkTime> GetTimeAsync(CancellationToken cancellation = default);
}
