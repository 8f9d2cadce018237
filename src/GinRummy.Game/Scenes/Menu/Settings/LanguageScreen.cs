/*
 * Offers one radio tile per value of LocalizationLanguage, with its flag and title, and hands the
 * group of tiles to a LanguageChangeHandler that lives in the dialog.
 */
using GinRummy.Frontend;
using static GinRummy.Core.LocalizationManager;

namespace GinRummy.Scenes;

/// <summary>Builds the chooser of the language; each tile is named after its language's code.</summary>
internal static class LanguageScreen
{
    public static Dialog Build()
    {
        var toggles = RadioTiles.Of(Enum.GetValues<LocalizationLanguage>().Select(Flag));
        var dialog = new Dialog("Setting_Language") { toggles.Node };
        dialog.Add(Buttons.Primary("okay", dialog.Close));
        return dialog.With(new LanguageChangeHandler { Toggles = toggles }).Reported("language");
    }

    /// <summary>
    /// RadioTiles copies this node's name and size to the tile around it, so the code given here
    /// ends up as the tile's name.
    /// </summary>
    private static Node Flag(LocalizationLanguage language) => new Node(GetCode(language)).Sized(200, 156).With(
        new Image(Art.Get($"Flags/{GetCode(language)}")).Sized(80, 80).At(0, 20),
        new Text(TextStyles.Heading.OfSize(22), GetTitle(language)).Boxed(180, 30).At(0, -46));
}
