/*
 * Reads the request line and headers of an HTTP request and leaves any body unread.
 */
namespace GinRummy.Testing;

/// <summary>A request as it reached a <see cref="LoopbackServer"/>, with its path and query still escaped.</summary>
public sealed record LoopbackRequest(string Method, string Target, IReadOnlyDictionary<string, string> Headers)
{
    internal static async Task<LoopbackRequest> ReadAsync(Stream stream, CancellationToken cancellation)
    {
        // The stream stays open because the server still has to write its reply to it.
        using var reader = new StreamReader(stream, leaveOpen: true);
        var start = (await reader.ReadLineAsync(cancellation) ?? throw new EndOfStreamException()).Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        // The blank line after the headers yields one part instead of two, which ends the loop, as
        // does the end of the stream. A repeated header keeps its last value.
        while ((await reader.ReadLineAsync(cancellation))?.Split(": ", 2) is [var name, var value])
            headers[name] = value;

        return new LoopbackRequest(start[0], start[1], headers);
    }
}
