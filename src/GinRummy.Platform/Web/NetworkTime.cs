namespace GinRummy.Platform;

/// <summary>The answer to a request for the time: universal time on success, the start of 1970 otherwise.</summary>
public sealed record NetworkTime(NetworkTimeStatus Status, DateTime Utc)
{
    public static NetworkTime RequestFailed { get; } = new(NetworkTimeStatus.RequestFailed, DateTime.UnixEpoch);
    public static NetworkTime NoDate { get; } = new(NetworkTimeStatus.NoDate, DateTime.UnixEpoch);
}
