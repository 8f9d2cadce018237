/*
 * Turns the configured place into a function that gets the document anew on each call, trying
 * null, then a web address, then a file path.
 */
namespace GinRummy.Platform;

/// <summary>The places that the configuration document can come from; each gives its bytes, or null.</summary>
internal static class ConfigSources
{
    private static ReadOnlySpan<byte> BuiltIn => """{ "active_bots": "0,1,2,3,4,5,6,7" }"""u8;

    public static Func<Task<byte[]?>> For(string? place, IFileSystem files, TaskScheduler background, WebClients web)
    {
        if (place is null)
            return () => Task.FromResult<byte[]?>(BuiltIn.ToArray());

        if (WebAddress.Parse(place) is { } address)
        {
            var endpoint = web.For(address, followRedirects: true);
            return () => endpoint.GetBodyAsync(endpoint.Address);
        }

        // A missing file becomes an exception, because DocumentConfig passes over a null result
        // without logging it.
        return () => new TaskFactory(background).StartNew<byte[]?>(() =>
            files.Read(place) ?? throw new FileNotFoundException($"The configuration file {place} does not exist."));
    }
}
