/*
 * Keeps the settings for a developer's log lines and can write such lines through Engine.Log. Each
 * setter goes through Change, which tries the JSON asset first, then stores the value in the
 * state's Settings and, unless told otherwise, calls the loaded config. Print takes its style and
 * visible categories from that same Settings object but does not look for the asset, so
 * CheckConfig or a setter must run earlier for the asset to be read.
 */
using System.Text.Json;
using GinRummy.Core;

namespace GinRummy.Frontend;

/// <summary>A developer's logger and its settings. The logging operations are switched off.</summary>
public static class GameDebug
{
    private const string ConfigAsset = "Game Debug Config.json";

    /// <summary>
    /// Indexed by the numeric value of LogStyle, so the order must match that enum: Lines is 1 and
    /// picks the dashes, Stars is 2 and picks the asterisks.
    /// </summary>
    private static readonly (string Prefix, string Suffix)[] StyleStrings =
    [
        ("", ""),
        ("////////////////////-------------------- ", " --------------------////////////////////"),
        ("////////////////////******************** ", " ********************////////////////////"),
    ];

    private static readonly RunLocal<State> Run = new(() => new State());

    public enum LogStyle { Default, Lines, Stars }

    public enum LogCategory { Default, Important, Not_Important }

    public enum TextFormat { Default, Bold, Italic, Bold_Italic }

    public enum TextColor { Default, Red, Blue, Yellow, Green }

    public enum TextSize { Default, Large, Small }

    public enum LogType { Default, Warning, Error }

    public static IReadOnlyList<LogCategory> VisibleLogCategories => Settings.VisibleLogTypes;
    public static LogStyle CurrentStyle => Settings.LogStyle;
    public static TextFormat CurrentFormat => Settings.TextFormat;
    public static TextColor CurrentTextColor => Settings.TextColor;
    public static TextSize CurrentTextSize => Settings.TextSize;

    private static GameDebugConfig Settings => Run.Value.Settings;

    /// <summary>
    /// The body is empty, yet a caller's arguments are still evaluated, so building a costly
    /// message is not free.
    /// </summary>
    public static void Log<T>(
        T message, LogStyle? style = null, LogCategory category = default,
        TextFormat? format = null, TextColor? color = null, TextSize? size = null)
    { }

    public static void LogWarning<T>(
        T message, LogStyle? style = null, LogCategory category = default,
        TextFormat? format = null, TextColor? color = null, TextSize? size = null)
    { }

    public static void LogError<T>(
        T message, LogStyle? style = null, LogCategory category = default,
        TextFormat? format = null, TextColor? color = null, TextSize? size = null)
    { }

    public static void SetVisibleLogCategory(IReadOnlyList<LogCategory> categories, bool setFromInspector = false) =>
        Change(() => Settings.VisibleLogTypes = categories, setFromInspector);

    public static void SetLogStyle(LogStyle style, bool setFromInspector) =>
        Change(() => Settings.LogStyle = style, setFromInspector);

    public static void SetTextFormat(TextFormat format, bool setFromInspector) =>
        Change(() => Settings.TextFormat = format, setFromInspector);

    public static void SetTextColor(TextColor color, bool setFromInspector) =>
        Change(() => Settings.TextColor = color, setFromInspector);

    public static void SetTextSize(TextSize size, bool setFromInspector) =>
        Change(() => Settings.TextSize = size, setFromInspector);

    public static void ResetVisibleLogCategory() => SetVisibleLogCategory(Enum.GetValues<LogCategory>());

    public static void ResetAllSettings() => Change(Settings.ResetSettings, setFromInspector: false);

    public static bool IsLogCategoryVisible(LogCategory category) => VisibleLogCategories.Contains(category);

    /// <summary>Looks for the settings asset once, or again after an attempt that failed.</summary>
    public static void CheckConfig()
    {
        var state = Run.Value;
        if (state.HasConfigSet)
            return;

        try
        {
            // A missing asset leaves Config null and still counts as checked, so it is not looked
            // for again.
            if (GameAssets.Paths.Contains(ConfigAsset))
                state.Config = JsonSerializer.Deserialize<GameDebugConfig>(GameAssets.ReadText(ConfigAsset));
            // Set only after parsing succeeds, so malformed JSON is retried at the next call, and
            // before UpdateValues, so a setter called from there would not load the asset again.
            state.HasConfigSet = true;
            state.Config?.UpdateValues();
        }
        catch (JsonException error)
        {
            Engine.Log.Error(error.Message);
        }
    }

    /// <summary>What a logging operation calls once a developer switches it on.</summary>
    internal static void Print(string message, LogType type, LogCategory category, LogStyle? style = null)
    {
        Action<string> write = type switch
        {
            LogType.Warning => Engine.Log.Warning,
            LogType.Error => Engine.Log.Error,
            _ => Engine.Log.Info,
        };
        // A null style falls back to the current setting. The lookup comes before the visibility
        // test, so an undefined style throws even for a hidden category.
        var (prefix, suffix) = StyleStrings[(int)(style ?? CurrentStyle)];
        if (IsLogCategoryVisible(category))
            write(prefix + message + suffix);
    }

    private static void Change(Action store, bool setFromInspector)
    {
        // Comes first so that the asset's UpdateValues runs before the new value is stored, not
        // after it.
        CheckConfig();
        store();
        if (!setFromInspector)
            Run.Value.Config?.UpdateInspectorValues();
    }

    private sealed class State
    {
        /// <summary>
        /// Starts with no visible category, so Print writes nothing, even for Default, until some
        /// are set.
        /// </summary>
        public readonly GameDebugConfig Settings = new() { VisibleLogTypes = [] };
        public GameDebugConfig? Config;
        public bool HasConfigSet;
    }
}
