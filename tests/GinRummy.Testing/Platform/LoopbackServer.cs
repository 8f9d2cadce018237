/*
 * Accepts connections in a background loop from construction until Dispose, and serves each one
 * separately, so a client kept waiting doesn't hold up the next.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace GinRummy.Testing;

/// <summary>A real HTTP server on a free local port, which says exactly what the test tells it to.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, port: 0);
    private readonly CancellationTokenSource _stop = new();
    private readonly ConcurrentQueue<LoopbackRequest> _requests = new();

    /// <param name="reply">The answer to every request; null keeps the client waiting.</param>
    public LoopbackServer(LoopbackReply? reply)
    {
        Reply = reply;
        _listener.Start();
        // Port 0 lets the system choose, so the real port is known only after Start.
        Address = new Uri($"http://{_listener.LocalEndpoint}/");
        var stop = _stop.Token;
        _ = Task.Run(async () =>
        {
            while (true)
                _ = ServeAsync(await _listener.AcceptTcpClientAsync(stop), stop);
        });
    }

    public Uri Address { get; }
    public LoopbackReply? Reply { get; set; }
    public IReadOnlyCollection<LoopbackRequest> Requests => _requests;

    /// <summary>
    /// Cancelling ends the accept loop and also releases clients that a null reply keeps waiting.
    /// </summary>
    public void Dispose()
    {
        _stop.Cancel();
        _listener.Dispose();
    }

    private async Task ServeAsync(TcpClient client, CancellationToken stop)
    {
        using (client)
        {
            var stream = client.GetStream();
            // Recorded before the reply goes out, so a test that has its answer will find the
            // request. Reply is read afterwards, so a change applies from the next request on.
            _requests.Enqueue(await LoopbackRequest.ReadAsync(stream, stop));
            if (Reply is { } reply)
                await stream.WriteAsync(reply.ToBytes(), stop);
            else
                await Task.Delay(Timeout.Infinite, stop);
        }
    }
}
