/*
 * Checks how promotion codes are redeemed, from the table in the settings or over HTTP. ServiceAt
 * restarts the host with a loopback server as the service and Key as its secret. RedeemAsync
 * returns the reply's text, or null when no usable reply came, and the tests inspect the server's
 * recorded requests to see what was really sent.
 */
namespace GinRummy.Platform.Tests;

public sealed class PromotionsTests : PlatformTest
{
    private const string Key = "c2VjcmV0LXNlY3JldC1rZXk=";

    [Fact]
    public async Task Without_an_address_the_table_in_the_settings_answers()
    {
        // The reward is larger than a 32-bit integer can hold, and the code has characters that a
        // path would need to escape, though none is involved here.
        var codes = new Dictionary<string, PromotionReward> { ["50% é/"] = new(5_000_000_000, 12) };
        var promotions = Host.Restart(new GameSettings { PromotionCodes = codes }).Promotions;

        Assert.StartsWith("""{"GOLD":5000000000,"PLAYER_LEVEL":12,""", await promotions.RedeemAsync("50% é/"));
        Assert.StartsWith("""{"Error":true,"Message":""", await promotions.RedeemAsync("other"));
    }

    /// <summary>
    /// The percent sign is escaped too: %2e%2e becomes %252e%252e, so decoding it once gives back
    /// the typed code and not two dots.
    /// </summary>
    [Theory]
    [InlineData("a/b?c d#é", "a%2Fb%3Fc%20d%23%C3%A9")]
    [InlineData(@"../..\x", "..%2F..%5Cx")]
    [InlineData("%2e%2e", "%252e%252e")]
    public async Task A_code_travels_as_one_path_segment_with_the_key(string code, string segment)
    {
        using var server = new LoopbackServer(new LoopbackReply("réponse"));

        Assert.Equal("réponse", await ServiceAt(server).RedeemAsync(code));

        var request = Assert.Single(server.Requests);
        Assert.Equal(("GET", $"/v1/api/Promotion/{segment}"), (request.Method, request.Target));
        Assert.Equal(Key, request.Headers["GAME_KEY"]);
    }

    /// <summary>
    /// Dots are not changed by escaping, and a URI drops such segments when it is resolved, so
    /// these codes have to be stopped before any request.
    /// </summary>
    [Theory]
    [InlineData(".")]
    [InlineData("..")]
    public async Task A_code_that_would_change_the_path_is_not_sent(string code)
    {
        using var server = new LoopbackServer(new LoopbackReply("{}"));

        Assert.Null(await ServiceAt(server).RedeemAsync(code));
        Assert.Empty(server.Requests);
    }

    /// <summary>
    /// The last case has a good status and fails by its length alone.
    /// </summary>
    [Theory]
    [InlineData(500, 2)]
    [InlineData(302, 2)]
    [InlineData(200, 2_000_000)]
    public async Task An_error_a_redirect_or_a_huge_reply_fails_and_gives_the_key_to_nobody(int status, int length)
    {
        using var stranger = new LoopbackServer(new LoopbackReply("{}"));
        // Each reply names the stranger as its new location, so a client that followed it would
        // show up in the stranger's requests.
        using var server = new LoopbackServer(new(new string('x', length), status, $"Location: {stranger.Address}"));

        Assert.Null(await ServiceAt(server).RedeemAsync("CODE"));

        Assert.Empty(stranger.Requests);
        Assert.Contains("failed", Host.CrashLog);
        Assert.DoesNotContain(Key, Host.CrashLog);
    }

    [Fact]
    public async Task A_silent_service_is_given_up_after_ten_seconds()
    {
        using var server = new LoopbackServer(reply: null);
        var request = ServiceAt(server).RedeemAsync("CODE");

        // The fake clock stops a tenth of a second short of the limit, while the wait for the
        // request's arrival runs in real time.
        Host.Clock.Advance(TimeSpan.FromSeconds(9.9));
        WaitUntil(() => server.Requests.Count == 1);
        Assert.False(request.IsCompleted);

        Host.Clock.Advance(TimeSpan.FromSeconds(0.1));
        WaitUntil(() => request.IsCompleted);
        Assert.Null(await request);
    }

    /// <summary>
    /// The slash after v1 matters: without it, a relative address would replace that segment
    /// instead of extending it.
    /// </summary>
    private IPromotions ServiceAt(LoopbackServer server) => Host.Restart(
        new GameSettings { PromotionAddress = new Uri(server.Address, "v1/"), PromotionKey = new(Key) }).Promotions;
}
