using System.Text;

namespace GinRummy.Testing;

/// <summary>What a <see cref="LoopbackServer"/> answers; it adds no header but the length, not even a date.</summary>
/// <param name="Headers">Whole lines, such as "Date: soon".</param>
public sealed record LoopbackReply(string Body = "", int Status = 200, params string[] Headers)
{
    internal byte[] ToBytes() => Encoding.UTF8.GetBytes(string.Join("\r\n",
    [
        $"HTTP/1.1 {Status} Status",
        $"Content-Length: {Encoding.UTF8.GetByteCount(Body)}",
        "Connection: close",
        .. Headers,
        "",
        Body,
    ]));
}
