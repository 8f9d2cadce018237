using System.Globalization;
using System.Text.Json.Serialization;

namespace GinRummy.Core;

/// <summary>Holds the current language and looks texts up in its table.</summary>
public static class LocalizationManager
{
    /// <summary>The key of the text that stands in for any key the table lacks.</summary>
    public const string MissingTextKey = "missingTextString";

    private static readonly string[] LanguageCodes =
        ["en-US", "fr-FR", "tr-TR", "de-DE", "es-ES", "pt-PT", "id-ID", "nl-NL"];

    private static readonly string[] LanguageTitles =
        ["English", "Français", "Türkçe", "Deutsch", "Español", "Português", "Indonesian", "Netherlandic"];

    private static readonly RunLocal<State> Current = new(() => new State());

    public static event Action<LocalizationLanguage>? OnLanguageChanged
    {
        add => Current.Value.Listeners += value;
        remove => Current.Value.Listeners -= value;
    }

    /// <summary>The languages that have a text table, stored in the profile by number.</summary>
    public enum LocalizationLanguage
    {
        en_US,
        fr_FR,
        tr_TR,
        de_DE,
        es_ES,
        pt_PT,
        id_ID,
        nl_NL,
    }

    /// <summary>The letter case in which a text is asked for.</summary>
    public enum TextType
    {
        NORMAL,
        UPPER,
        LOWER,
        TITLE,
    }

    public static LocalizationLanguage CurrentLanguage => Current.Value.Language;

    public static string GetCode(LocalizationLanguage language) => LanguageCodes[(int)language];

    public static string GetTitle(LocalizationLanguage language) => LanguageTitles[(int)language];

    public static string GetCurrentLanguageTitle() => GetTitle(CurrentLanguage);

    /// <summary>The language that suits the device best.</summary>
    public static LocalizationLanguage GetInitialLanguage() => Outside.Services.Device.Language switch
    {
        "fr" => LocalizationLanguage.fr_FR,
        "tr" => LocalizationLanguage.tr_TR,
        "de" => LocalizationLanguage.de_DE,
        "es" or "ca" => LocalizationLanguage.es_ES,
        "pt" => LocalizationLanguage.pt_PT,
        "id" => LocalizationLanguage.id_ID,
        "nl" => LocalizationLanguage.nl_NL,
        _ => LocalizationLanguage.en_US,
    };

    public static void ChangeLocalizationLanguage(LocalizationLanguage newLanguage)
    {
        var state = Current.Value;
        var code = GetCode(newLanguage);
        state.Table = SerializationHandler.DeserializeObject<LocalizationData>(
            GameAssets.ReadText($"Localization/{code}.json"));
        state.Casing = CasingOf(code);
        state.Language = newLanguage;
        state.Listeners?.Invoke(newLanguage);
    }

    public static string GetLocalizedText(string key, TextType textType = TextType.NORMAL)
    {
        var state = Current.Value;
        var items = state.Table?.Items ?? throw new InvalidOperationException("No text table is loaded.");
        var text = items.GetValueOrDefault(key) ?? items[MissingTextKey];
        return textType switch
        {
            TextType.UPPER => ToUpper(text),
            TextType.LOWER => state.Casing.ToLower(text),
            TextType.TITLE => state.Casing.ToTitleCase(text),
            _ => text,
        };
    }

    /// <summary>A text with its placeholders filled in.</summary>
    public static string Format(string key, params ReadOnlySpan<object?> arguments) =>
        string.Format(CultureInfo.InvariantCulture, GetLocalizedText(key), arguments);

    /// <summary>Upper case by the current language's rules; the German ß has no capital and is written SS.</summary>
    public static string ToUpper(string text) =>
        Current.Value.Casing.ToUpper(text).Replace("ß", "SS", StringComparison.Ordinal);

    private static TextInfo CasingOf(string code)
    {
        try
        {
            return CultureInfo.GetCultureInfo(code).TextInfo;
        }
        catch (CultureNotFoundException error)
        {
            Log.Error(error.ToString());
            throw new InvalidOperationException("Culture info fault", error);
        }
    }

    /// <summary>One language's texts by key, as its JSON file holds them.</summary>
    public sealed record LocalizationData([property: JsonPropertyName("items")] Dictionary<string, string> Items);

    private sealed class State
    {
        public LocalizationLanguage Language;
        public LocalizationData? Table;
        public TextInfo Casing = CultureInfo.InvariantCulture.TextInfo;
        public Action<LocalizationLanguage>? Listeners;
    }
}
