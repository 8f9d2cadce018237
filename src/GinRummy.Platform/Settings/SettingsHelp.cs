/*
 * Builds the help from Setting.All, so a new property of GameSettings appears without a change
 * here.
 */
namespace GinRummy.Platform;

/// <summary>The answer to --help: every setting with its default.</summary>
public static class SettingsHelp
{
    public static string Text =>
        $$"""
        Gin Rummy {{DeviceInfo.Current.AppVersion}}

        Every option but --data-dir can also be kept in {{SettingsFile.FileName}} in the data folder, such as
        { "seed": 7, "adverts": false }. The command line has the last word.

        {{string.Join(Environment.NewLine, Setting.All.Select(Describe))}}
          --help
              Show this list.
        """;

    /// <summary>
    /// Callers need to ask this before loading settings, since the option parser rejects both
    /// words.
    /// </summary>
    public static bool IsRequested(IEnumerable<string> arguments) => arguments.Any(word => word is "--help" or "-h");

    private static string Describe(Setting setting) =>
        $"""
          --{setting.Name} {setting.Kind.Placeholder}  (default: {DefaultOf(setting)})
              {setting.Description}
        """;

    /// <summary>
    /// Defaults of other types, such as a number or an address, would print as "none" even if they
    /// were set.
    /// </summary>
    private static string DefaultOf(Setting setting) => setting.ValueIn(new GameSettings()) switch
    {
        true => "on",
        false => "off",
        string text => text,
        _ => "none",
    };
}
