/*
 * Applies the arguments from left to right, each to a fresh copy of the settings, so a repeated
 * option keeps its last value.
 */
namespace GinRummy.Platform;

/// <summary>Reads settings from options of the form "--name value" or "--name=value".</summary>
/// <remarks>No message repeats a value, since it may be a key.</remarks>
internal static class CommandLine
{
    private const string Prefix = "--";
    private const string Hint = "Run with --help to see the options.";

    public static GameSettings Apply(GameSettings settings, IReadOnlyList<string> arguments)
    {
        for (var i = 0; i < arguments.Count; i++)
        {
            if (!IsOption(arguments[i]))
                throw new StartupException($"Argument {i + 1} is not an option. {Hint}");

            // Only the first '=' splits: "--online-menu-referrer=utm_source=X" keeps
            // "utm_source=X" as its value.
            var parts = arguments[i][Prefix.Length..].Split('=', 2);
            var setting = Setting.Named(parts[0]) ?? throw new StartupException($"Unknown option --{parts[0]}. {Hint}");
            // The next argument is consumed only if it does not start with "--", so "--cloud
            // --seed 7" switches cloud on and then reads the seed. A value that itself starts with
            // "--" needs the '=' form.
            var text = parts.Length == 2 ? parts[1]
                : i + 1 < arguments.Count && !IsOption(arguments[i + 1]) ? arguments[++i]
                : setting.Kind == SettingKind.Switch ? "on"
                : "";
            settings = setting.Apply(settings, text)
                ?? throw new StartupException($"The option --{setting.Name} takes {setting.Kind.Expectation}.");
        }

        return settings;
    }

    private static bool IsOption(string argument) => argument.StartsWith(Prefix, StringComparison.Ordinal);
}
