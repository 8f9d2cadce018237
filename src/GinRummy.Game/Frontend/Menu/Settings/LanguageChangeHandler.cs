/*
 * Stores the pressed entry's index as the profile's language before switching the localization to
 * it; the base class reads it back to select the matching button.
 */
using static GinRummy.Core.LocalizationManager;

namespace GinRummy.Frontend;

/// <summary>Chooses the language, which changes every text at once.</summary>
public sealed class LanguageChangeHandler : ProfileChooser
{
    protected override int Chosen => (int)Profile.Language;

    public void OnLanguageChanged(int languageIndex)
    {
        Profile.Language = (LocalizationLanguage)languageIndex;
        ChangeLocalizationLanguage(Profile.Language);
    }

    protected override void Choose(int index) => OnLanguageChanged(index);
}
