/*
 * Checks where remote settings come from and when they take effect: the built-in document, a file
 * or a server. FetchAsync reports whether a valid document was obtained, and Activate then makes
 * its values visible to GetString. Defaults fill in for keys that the document lacks.
 */
namespace GinRummy.Platform.Tests;

public sealed class RemoteConfigTests : PlatformTest
{
    private const string Key = "active_bots";

    [Fact]
    public async Task The_built_in_document_enables_every_level_once_it_is_activated()
    {
        var config = Services.RemoteConfig;
        config.SetDefaults(new Dictionary<string, string> { [Key] = "default", ["other"] = "kept" });

        Assert.True(await config.FetchAsync());
        // The fetch has succeeded, yet the default still answers until Activate is called.
        Assert.Equal("default", config.GetString(Key));

        config.Activate();
        Assert.Equal(["0,1,2,3,4,5,6,7", "kept", ""], new[] { Key, "other", "unknown" }.Select(config.GetString));
        Assert.Equal(Host.Clock.GetUtcNow(), config.LastFetchTime);
    }

    [Fact]
    public async Task A_file_is_read_afresh_at_each_fetch()
    {
        var config = Host.Restart(new GameSettings { RemoteConfig = Folder.PathOf("config.json") }).RemoteConfig;
        // The file does not exist yet; this failure must not stop the next fetch from finding it.
        Assert.False(await config.FetchAsync());

        Folder.Write("config.json", """{ "active_bots": 7 }""");
        Assert.True(await config.FetchAsync());
        config.Activate();

        // The file holds a bare number, which comes back as text.
        Assert.Equal("7", config.GetString(Key));
    }

    [Theory]
    [InlineData(200, """{ "active_bots": "2,3" }""", "2,3")]
    [InlineData(500, """{ "active_bots": "2,3" }""", "")]
    [InlineData(200, "<html>", "")]
    [InlineData(200, "[]", "")]
    public async Task A_server_must_answer_with_a_JSON_object(int status, string body, string expected)
    {
        using var server = new LoopbackServer(new LoopbackReply(body, status));
        var config = Host.Restart(new GameSettings { RemoteConfig = $"{server.Address}config" }).RemoteConfig;

        Assert.Equal(expected != "", await config.FetchAsync());
        // Activating after a failed fetch has to be harmless: with no default set, the key still
        // reads as empty.
        config.Activate();

        Assert.Equal(expected, config.GetString(Key));
    }
}
