using static GinRummy.Core.LocalizationManager;

namespace GinRummy.Core;

/// <summary>Fills the text that it sits on, and fills it again whenever the language has changed.</summary>
public abstract class LocalizedText : Behaviour
{
    private LocalizationLanguage? _loadedFor;

    /// <summary>Gives a text a value for good, so that it stops following its key; null changes nothing.</summary>
    public static void Overwrite(Text? text, string? value)
    {
        if (text is null || value is null)
            return;

        text.Get<LocalizedText>()?.Remove();
        text.Value = value;
    }

    protected override void OnShown()
    {
        OnLanguageChanged += Load;
        if (_loadedFor is { } language && language != CurrentLanguage)
            Load(CurrentLanguage);
    }

    protected override void OnHidden() => OnLanguageChanged -= Load;

    /// <summary>The text in the current language, or null to leave the node as it is.</summary>
    protected abstract string? LookUp();

    protected void Load(LocalizationLanguage language)
    {
        _loadedFor = language;
        try
        {
            if (LookUp() is { } text)
                ((Text)Node).Value = text;
        }
        catch (Exception error) when (error is FormatException or KeyNotFoundException or InvalidOperationException)
        {
            // A text that cannot be made is no reason to disturb the screen: the old one stays.
            Log.Error(error.ToString());
        }
    }
}
