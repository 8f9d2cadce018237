/*
 * Sends the GET requests of the network clock, which needs only a reply's headers, and of the
 * promotions, which need its body. Both request methods go through SendAsync, which sets the time
 * limit, turns an error status into an exception and an exception into null, so a caller has one
 * failure value to test for.
 */
using System.Net.Http.Headers;

namespace GinRummy.Platform;

/// <summary>GET requests to one web service, where every kind of failure is logged and comes back as null.</summary>
internal sealed class WebEndpoint(HttpClient client, Uri address, TimeProvider clock, ICrashReporter log)
{
    private static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(10);

    public Uri Address => address;

    /// <summary>Returns as soon as the reply's headers are in, without its body.</summary>
    public async Task<HttpResponseHeaders?> GetHeadersAsync(CancellationToken cancellation)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, address);
        // A stored reply would carry an old Date, so caches on the way are asked to check with the
        // server.
        request.Headers.CacheControl = new CacheControlHeaderValue { NoCache = true };
        using var reply = await SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancellation)
            .ConfigureAwait(false);
        return reply?.Headers;
    }

    public async Task<byte[]?> GetBodyAsync(Uri target, Action<HttpRequestHeaders>? addHeaders = null)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, target);
        addHeaders?.Invoke(request.Headers);
        using var reply = await SendAsync(request, HttpCompletionOption.ResponseContentRead, CancellationToken.None)
            .ConfigureAwait(false);
        // The body was buffered while SendAsync ran, so its time limit covered the download too.
        return reply is null ? null : await reply.Content.ReadAsByteArrayAsync().ConfigureAwait(false);
    }

    private async Task<HttpResponseMessage?> SendAsync(
        HttpRequestMessage request, HttpCompletionOption completion, CancellationToken cancellation)
    {
        using var timeLimit = new CancellationTokenSource(TimeLimit, clock);
        using var either = CancellationTokenSource.CreateLinkedTokenSource(timeLimit.Token, cancellation);
        HttpResponseMessage? reply = null;
        try
        {
            reply = await client.SendAsync(request, completion, either.Token).ConfigureAwait(false);
            return reply.EnsureSuccessStatusCode();
        }
        catch (Exception error)
        {
            reply?.Dispose();
            // A timeout is logged, because it cancels the linked token and not the caller's own.
            if (!cancellation.IsCancellationRequested)
                log.LogException(new HttpRequestException($"A request to {address.Host} failed.", error));
            return null;
        }
    }
}
