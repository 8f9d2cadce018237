using GinRummy.Core;
using GinRummy.Platform;

namespace GinRummy.Common;

/// <summary>Asks for the time that the player cannot set, and answers each request exactly once.</summary>
public sealed class NetworkHelper : Behaviour
{
    public const int Success = (int)NetworkTimeStatus.Success;
    public const int RequestFailed = (int)NetworkTimeStatus.RequestFailed;
    public const int NoDate = (int)NetworkTimeStatus.NoDate;
    public const int TimedOut = -3;

    private const float TimeOut = 2f;

    /// <summary>The time that comes with every failure.</summary>
    public static DateTime DateTime1970 => new(1970, 1, 1);

    /// <summary>Calls back on a later frame with a status and, on <see cref="Success"/>, the universal time.</summary>
    public void InternetTimeWith(Action<int, DateTime> onCompleted)
    {
        var answered = new CancellationTokenSource();
        CallAfter(TimeOut, CheckTimeout);
        var request = Outside.Services.NetworkClock.GetTimeAsync(answered.Token);
        Await(request, reply => Answer((int)reply.Status, reply.Utc));

        void CheckTimeout() => Answer(TimedOut, DateTime1970);

        void Answer(int status, DateTime time)
        {
            if (answered.IsCancellationRequested)
                return;
            answered.Cancel();
            onCompleted(status, status == Success ? time : DateTime1970);
        }
    }
}
