/*
 * Redeems a code with one GET request whose last path segment is the escaped code. The endpoint
 * sends it and turns failures into null; the key, if there is one, travels as a header that AddKey
 * sets.
 */
using System.Net.Http.Headers;
using System.Text;

namespace GinRummy.Platform;

/// <summary>Asks a web service about promotion codes.</summary>
internal sealed class HttpPromotions(WebEndpoint endpoint, Secret? key) : IPromotions
{
    public const string Route = "/api/Promotion/";

    private const string KeyHeader = "GAME_KEY";
    private const char ByteOrderMark = '\uFEFF';

    public async Task<string?> RedeemAsync(string code)
    {
        // These two are steps along the path, however they are escaped.
        if (code is "." or "..")
            return null;

        // Drops any query and trims the trailing slash, since Route brings its own.
        var service = endpoint.Address.GetLeftPart(UriPartial.Path).TrimEnd('/');
        var target = new Uri(service + Route + Uri.EscapeDataString(code));
        var body = await endpoint.GetBodyAsync(target, AddKey).ConfigureAwait(false);
        return body is null ? null : Encoding.UTF8.GetString(body).TrimStart(ByteOrderMark);
    }

    private void AddKey(HttpRequestHeaders headers)
    {
        if (key is not null)
            headers.TryAddWithoutValidation(KeyHeader, key.Reveal());
    }
}
