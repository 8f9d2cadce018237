/*
 * Stands in for the network beneath an HttpClient: each request gets status 200 and a Date header
 * from the given clock, and paths under the promotion route also get a JSON answer from the code
 * table.
 */
using System.Net;
using System.Text.Json.Nodes;

namespace GinRummy.Platform;

/// <summary>Answers the game's web requests inside the process, so that it is whole without a network.</summary>
internal sealed class BuiltInServer(IReadOnlyDictionary<string, PromotionReward> codes, TimeProvider clock)
    : HttpMessageHandler
{
    /// <summary>
    /// The .invalid domain is reserved and never resolves, so a request that missed this handler
    /// would reach no host.
    /// </summary>
    public static readonly Uri Address = new("http://built-in.invalid/");

    protected override Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var reply = new HttpResponseMessage(HttpStatusCode.OK) { Headers = { Date = clock.GetUtcNow() } };
        if (request.RequestUri?.AbsolutePath is { } path
            && path.StartsWith(HttpPromotions.Route, StringComparison.Ordinal))
        {
            // AbsolutePath is still escaped, so "A%20B" must become "A B" before the lookup.
            var code = Uri.UnescapeDataString(path[HttpPromotions.Route.Length..]);
            reply.Content = new StringContent(Redeem(code).ToJsonString());
        }

        return Task.FromResult(reply);
    }

    /// <summary>
    /// An unknown code is told apart by Error alone, not by the HTTP status.
    /// </summary>
    private JsonObject Redeem(string code) => codes.TryGetValue(code, out var reward)
        ? new() { ["GOLD"] = reward.Gold, ["PLAYER_LEVEL"] = reward.Level, ["EXP"] = 0, ["Error"] = false }
        : new() { ["Error"] = true, ["Message"] = "This code is not valid." };
}
