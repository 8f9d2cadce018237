namespace GinRummy.Platform;

/// <summary>Opens and owns the game's HTTP clients.</summary>
internal sealed class WebClients(BuiltInServer builtIn, TimeProvider clock, ICrashReporter log) : IDisposable
{
    private const int MaxReplyBytes = 1024 * 1024;

    private readonly List<HttpClient> _clients = [];

    /// <summary>The service at the address, or the built-in server if there is no address.</summary>
    public WebEndpoint For(Uri? address, bool followRedirects)
    {
        var client = address is null
            ? new HttpClient(builtIn, disposeHandler: false)
            : new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = followRedirects, UseCookies = false });
        client.MaxResponseContentBufferSize = MaxReplyBytes;
        _clients.Add(client);
        return new WebEndpoint(client, address ?? BuiltInServer.Address, clock, log);
    }

    public void Dispose()
    {
        _clients.ForEach(client => client.Dispose());
        builtIn.Dispose();
    }
}
