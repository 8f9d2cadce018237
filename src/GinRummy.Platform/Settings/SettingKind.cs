/*
 * Pairs each property type that a setting may have with its parser and its wording for help and
 * errors. Of picks the kind when a Setting is built, and Setting.Apply then runs its Parse. A null
 * from Parse is the only sign of a bad value, so null can never be a valid one.
 */
using System.Globalization;
using System.Text.Json;

namespace GinRummy.Platform;

/// <summary>How the settings of one type are written.</summary>
/// <param name="Placeholder">Stands for the value in the help.</param>
/// <param name="Expectation">Tells someone who gave a bad value what a good one is.</param>
/// <param name="Parse">Gives null for a bad value.</param>
/// <param name="IsText">Whether settings.json must give the value as a string.</param>
internal sealed record SettingKind(
    string Placeholder, string Expectation, Func<string, object?> Parse, bool IsText = false)
{
    /// <summary>
    /// Case is ignored, so "ON" and "False" both parse. False is boxed and therefore not null,
    /// which keeps "off" distinct from a bad value.
    /// </summary>
    public static readonly SettingKind Switch = new("on|off", "on or off", text => text.ToLowerInvariant() switch
    {
        "on" or "true" => true,
        "off" or "false" => false,
        _ => null,
    });

    /// <summary>
    /// A sign and surrounding spaces are allowed; 2147483648 overflows and gives null.
    /// </summary>
    private static readonly SettingKind Number = new("NUMBER", "a 32-bit whole number", text =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null);

    private static readonly SettingKind Table = new(
        "JSON", "a table of codes, each with gold of 0 or more and a level of 1 or more", ParseTable);

    private static readonly SettingKind Text = new("TEXT", "a text on one line", ParseLine, IsText: true);

    private static readonly SettingKind Address =
        new("ADDRESS", "an http or https address", WebAddress.Parse, IsText: true);

    private static readonly SettingKind Key =
        new("KEY", "a text of printable ASCII characters", ParseKey, IsText: true);

    /// <summary>
    /// Types are compared exactly. Annotations on reference types do not exist at run time, so
    /// string and string? are both Text, whereas int? is a type of its own.
    /// </summary>
    public static SettingKind Of(Type type) =>
        type == typeof(bool) ? Switch
        : type == typeof(int?) ? Number
        : type == typeof(string) ? Text
        : type == typeof(Uri) ? Address
        : type == typeof(Secret) ? Key
        : type == typeof(IReadOnlyDictionary<string, PromotionReward>) ? Table
        : throw new NotSupportedException($"A setting cannot be a {type}.");

    /// <summary>
    /// Control characters include tabs as well as line breaks.
    /// </summary>
    private static string? ParseLine(string text) =>
        string.IsNullOrWhiteSpace(text) || text.Any(char.IsControl) ? null : text;

    private static Secret? ParseKey(string text) =>
        text.Length > 0 && text.All(letter => letter is >= ' ' and <= '~') ? new Secret(text) : null;

    private static Dictionary<string, PromotionReward>? ParseTable(string json)
    {
        try
        {
            var table = JsonSerializer.Deserialize(json, StoredJson.Default.PromotionTable);
            // One bad or null entry rejects the whole table, and so does the JSON literal null; an
            // empty table passes.
            return table?.Values.All(reward => reward is { Gold: >= 0, Level: >= 1 }) == true ? table : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
