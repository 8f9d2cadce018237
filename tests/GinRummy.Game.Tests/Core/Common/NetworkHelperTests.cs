/*
 * Tests how the network helper asks a server for the time, using a loopback server that gives a
 * fixed reply or none. Ask collects each answer in _answers with the name of its request, so a
 * test can see which requests were answered, how often and in what order. Answers arrive while the
 * game runs its frames, so each test has to run the game between asking and checking.
 */
using GinRummy.Common;
using GinRummy.Platform;
using GinRummy.Testing;

namespace GinRummy.Tests;

public sealed class NetworkHelperTests
{
    /// <summary>
    /// Requests that fail hand over this time in place of a real one.
    /// </summary>
    private static readonly DateTime Epoch = new(1970, 1, 1);

    private readonly NetworkHelper _helper = new();
    private readonly List<(string Request, int Status, DateTime Time)> _answers = [];

    /// <summary>
    /// Status 1 comes with the time from the Date header. A missing or unreadable date gives -2,
    /// and an HTTP error gives -1 even when its date is good.
    /// </summary>
    [Theory]
    [InlineData(200, "Date: Fri, 18 Dec 2026 08:30:00 GMT", 1)]
    [InlineData(200, "Date: Fri, soon", -2)]
    [InlineData(200, "Server: dateless", -2)]
    [InlineData(500, "Date: Fri, 18 Dec 2026 08:30:00 GMT", -1)]
    public void A_reply_is_answered_once_on_a_later_frame(int httpStatus, string header, int status)
    {
        using var server = new LoopbackServer(new LoopbackReply("", httpStatus, header));
        using var game = Start(server);

        Ask("only");
        Assert.Empty(_answers);
        game.Run(3);

        Assert.Equal([("only", status, status == 1 ? new DateTime(2026, 12, 18, 8, 30, 0) : Epoch)], _answers);
    }

    [Fact]
    public async Task Overlapping_requests_to_a_silent_server_each_time_out_after_their_own_two_seconds()
    {
        using var server = new LoopbackServer(reply: null);
        using var game = Start(server);
        game.Patience = TimeSpan.Zero;

        // The second request starts one second after the first. Nothing is answered at 1.9
        // seconds, the first alone at 2.1, and the second is due by 3.1, so each request keeps its
        // own two-second limit.
        Ask("first");
        game.Run(1);
        Ask("second");

        game.Run(0.9);
        Assert.Empty(_answers);
        game.Run(0.2);
        Assert.Equal([("first", -3, Epoch)], _answers);
        game.Run(1);
        // Pending background work is awaited and one more frame run before the last check, so a
        // late extra answer would show up in the list.
        await Task.WhenAll(game.Stage.Mailbox.Pending);
        game.Step();
        Assert.Equal([("first", -3, Epoch), ("second", -3, Epoch)], _answers);
    }

    private TestGame Start(LoopbackServer server) => TestGame.Showing(
        () => new Node().With(_helper), new GameSetup { Settings = new GameSettings { TimeAddress = server.Address } });

    private void Ask(string request) =>
        _helper.InternetTimeWith((status, time) => _answers.Add((request, status, time)));
}
