/*
 * Checks how SettingsLoader combines the command line, settings.json and the defaults, and how it
 * refuses bad input. Load points the loader at a temporary folder, where a test may first write
 * settings.json. AssertRefused adds the rules that each refusal shares: one line of message, no
 * secret in the error and no change in the folder's listing. The loader needs no running services,
 * so the class owns just a TempFolder.
 */
namespace GinRummy.Platform.Tests;

public sealed class SettingsTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void The_command_line_overrides_the_file_which_overrides_the_defaults()
    {
        // The file starts with a byte order mark and holds a comment and trailing commas, as a
        // hand-edited file might; the loader has to accept them all.
        _folder.Write("settings.json", "\uFEFF" + """
            {
              // Written by hand.
              "seed": 1, "adverts": false, "analytics": false, "store-address": null,
              "time-address": "https://time.example/",
              "promotion-codes": { "WELCOME": { "gold": 5000000000, "level": 3 } },
            }
            """);

        // These cover the forms of an option: a value that itself starts with a dash, a switch
        // without a value that means on, and a value split off at the first equals sign, so that
        // a=b stays whole.
        var settings = Load("--seed", "-7", "--consent-required", "--analytics=on", "--import-key=a=b");

        Assert.Equal(-7, settings.Seed);
        // Cloud appears in neither source and keeps its default, while analytics is off in the
        // file and turned on by the command line.
        Assert.Equal((true, true, true), (settings.Cloud, settings.Analytics, settings.ConsentRequired));
        Assert.False(settings.Adverts);
        Assert.Null(settings.StoreAddress);
        Assert.Equal(new Uri("https://time.example/"), settings.TimeAddress);
        Assert.Equal(new PromotionReward(5_000_000_000, 3), settings.PromotionCodes["WELCOME"]);
        Assert.Equal("a=b", settings.ImportKey?.Reveal());
    }

    [Fact]
    public void Paths_in_the_file_start_from_the_data_folder()
    {
        _folder.Write("settings.json", """{ "cloud-dir": "synced", "remote-config": "https://config.example/a" }""");

        // A relative path in the file is joined to the data folder, while a web address and a path
        // from the command line stay as written.
        Assert.Equal(_folder.PathOf("synced"), Load().CloudDir);
        Assert.Equal("https://config.example/a", Load().RemoteConfig);
        Assert.Equal("other", Load("--cloud-dir", "other").CloudDir);
    }

    /// <summary>
    /// The arguments are split at spaces and follow the two that Load puts first. In the second
    /// case --promotion-key is therefore argument 3, its value a is 4, and the stray hunter2 is 5,
    /// which the message gives by position instead of quoting.
    /// </summary>
    [Theory]
    [InlineData("--promotion-kye=hunter2", "Unknown option --promotion-kye.")]
    [InlineData("--promotion-key a hunter2", "Argument 5 is not an option")]
    [InlineData("--promotion-key hunter2\r\nHost:x", "--promotion-key takes")]
    [InlineData("--seed", "--seed takes")]
    [InlineData("--seed 99999999999", "--seed takes")]
    [InlineData("--cloud maybe", "--cloud takes on or off")]
    [InlineData("--data-dir=", "--data-dir takes")]
    [InlineData("--store-address file:///etc/passwd", "http or https")]
    [InlineData("--cloud-account ../other", "cloud-account takes")]
    [InlineData("--two\nlines", "Unknown option")]
    public void A_bad_option_is_refused(string arguments, string complaint) =>
        AssertRefused(complaint, arguments.Split(' '));

    /// <summary>
    /// An empty file is an error, not an absence of settings. The lone surrogate escape is
    /// well-formed in its syntax but cannot become a string, so it is refused as well.
    /// </summary>
    [Theory]
    [InlineData("", "line 1")]
    [InlineData("[]", "not a valid JSON object")]
    [InlineData("{\n\"import-key\": hunter2 }", "line 2")]
    [InlineData("""{ "import-key": "\ud800" }""", "not a valid JSON object")]
    [InlineData("""{ "sead": 1 }""", "unknown setting \"sead\"")]
    [InlineData("""{ "cloud-dir": false }""", "\"cloud-dir\" takes")]
    [InlineData("""{ "data-dir": "elsewhere" }""", "--data-dir")]
    [InlineData("""{ "promotion-codes": { "A": { "level": 1 } } }""", "\"promotion-codes\" takes")]
    [InlineData("""{ "promotion-codes": { "A": { "gold": 1, "level": 0 } } }""", "\"promotion-codes\" takes")]
    [InlineData("""{ "promotion-codes": { "A": null } }""", "\"promotion-codes\" takes")]
    public void A_bad_file_is_refused(string json, string complaint)
    {
        _folder.Write("settings.json", json);

        AssertRefused(complaint);
        // The player's file must survive a refusal byte for byte, so that it can be corrected by
        // hand.
        Assert.Equal(json, _folder.Read("settings.json"));
    }

    [Fact]
    public void Printing_the_settings_gives_no_key_away() =>
        Assert.DoesNotContain("hunter2", Load("--import-key=hunter2", "--promotion-key=hunter2").ToString());

    [Fact]
    public void The_help_describes_every_setting_with_its_default()
    {
        var lines = SettingsHelp.Text.Split(Environment.NewLine);
        var descriptions = lines.Where(line => line.StartsWith("      ", StringComparison.Ordinal));

        Assert.Contains("  --cloud on|off  (default: on)", lines);
        Assert.Contains("  --time-address ADDRESS  (default: none)", lines);
        // Reflection ties the help to the code: a property added to GameSettings without a
        // description ending in a full stop upsets this count.
        Assert.Equal(typeof(GameSettings).GetProperties().Length + 1, descriptions.Count(line => line.EndsWith('.')));
    }

    private GameSettings Load(params string[] arguments) =>
        SettingsLoader.Load(["--data-dir", _folder.Root, .. arguments]);

    private void AssertRefused(string complaint, params string[] arguments)
    {
        var files = _folder.List();

        var error = Assert.Throws<StartupException>(() => Load(arguments));

        Assert.Contains(complaint, error.Message);
        Assert.DoesNotContain('\n', error.Message);
        // The whole error is searched, not just its message, because an inner exception could
        // quote the input.
        Assert.DoesNotContain("hunter2", error.ToString());
        Assert.Equal(files, _folder.List());
    }
}
