/*
 * Checks that the network clock takes its time from a server's Date header, or from the device
 * when no address is set. ClockAt restarts the host with a loopback server as the time address,
 * and each test compares the whole NetworkTime, status and value together.
 */
namespace GinRummy.Platform.Tests;

public sealed class NetworkClockTests : PlatformTest
{
    private const string Date = "Date: Fri, 18 Dec 2026 08:30:00 GMT";

    [Fact]
    public async Task Without_an_address_the_device_clock_answers()
    {
        var request = Services.NetworkClock.GetTimeAsync();

        // Tested before the await, to show that the answer needs no waiting at all.
        Assert.True(request.IsCompleted);
        Assert.Equal(new NetworkTime(NetworkTimeStatus.Success, Host.Clock.GetUtcNow().UtcDateTime), await request);
    }

    /// <summary>
    /// Status and header both count: a 503 fails even with a valid date, and a 200 without a
    /// readable one gives NoDate.
    /// </summary>
    [Theory]
    [InlineData(200, Date, NetworkTimeStatus.Success)]
    [InlineData(503, Date, NetworkTimeStatus.RequestFailed)]
    [InlineData(200, "Server: undated", NetworkTimeStatus.NoDate)]
    [InlineData(200, "Date: Fri, soon", NetworkTimeStatus.NoDate)]
    [InlineData(200, "Date: tomorrow", NetworkTimeStatus.NoDate)]
    public async Task Only_a_good_reply_with_a_real_date_tells_the_time(
        int status, string header, NetworkTimeStatus expected)
    {
        using var server = new LoopbackServer(new LoopbackReply("", status, header));

        var time = await ClockAt(server).GetTimeAsync();

        // A failed request carries the Unix epoch instead of a time, so callers must look at the
        // status first.
        var utc = expected == NetworkTimeStatus.Success ? new DateTime(2026, 12, 18, 8, 30, 0) : DateTime.UnixEpoch;
        Assert.Equal(new NetworkTime(expected, utc), time);
    }

    [Fact]
    public async Task A_request_that_is_cancelled_or_finds_no_server_fails()
    {
        // With a null reply the server leaves the request unanswered, so the cancellation is what
        // ends it.
        using var server = new LoopbackServer(reply: null);
        using var cancellation = new CancellationTokenSource();
        var clock = ClockAt(server);

        var abandoned = clock.GetTimeAsync(cancellation.Token);
        await cancellation.CancelAsync();
        Assert.Equal(NetworkTime.RequestFailed, await abandoned);
        // Giving up on a request is normal and must not produce a crash report.
        Assert.Empty(Host.CrashLog);

        // Disposed early to leave nobody listening at the address; the using statement disposes it
        // again at the end.
        server.Dispose();
        Assert.Equal(NetworkTime.RequestFailed, await clock.GetTimeAsync());
    }

    private INetworkClock ClockAt(LoopbackServer server) =>
        Host.Restart(new GameSettings { TimeAddress = server.Address }).NetworkClock;
}
