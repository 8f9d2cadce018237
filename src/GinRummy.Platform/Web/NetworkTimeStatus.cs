namespace GinRummy.Platform;

/// <summary>How a request for the time ended.</summary>
public enum NetworkTimeStatus
{
    Success = 1,
    RequestFailed = -1,

    /// <summary>The reply had no date header, or one that is not a date.</summary>
    NoDate = -2,
}
